namespace SparkleStreet.Game.Levels.Salon;

public sealed class levelShoppingDragTool : DragTool
{
    protected override float GlideStep => 0.3f;

    // Every row that fits runs, in table order: a row is tested by the object's tag, or by its name.
    protected override IEnumerable<Grip> Grips => Fitting(
        (Tag("Respawn"), () => Grip.TapOnly(() => Owner.Shake((0, 0.16), 0.4f))),
        (Tag("circle0"), () => new()
        {
            Hint = HandHint.Playing("handIndiTrali"),
            Touches = [Level.trali],
            PulsesAgain = null,
            OnPress = () => (Heartbeat.Enabled, Owner.Order, Owner[0].Order) = (false, 79, 80),
            OnRelease = () => (Heartbeat.Enabled, Owner.Order) = (true, 4),
        }),
        (Name("scanner"), () => Unhinted(Level.itemScan)),
        (Tag("circle1"), () => Unhinted() with { Touches = [Level.moneyCollider], Raise = 115 }),

        // The bag's trigger goes on only in the first girl's turn, but off at every release.
        (Tag("itemBag"), () => Unhinted(() => Owner.SiblingIndex = int.MaxValue) with
        {
            Touches = Level.GirlTurn == 1 ? [Level.bagCollider1] : [],
            HidesHand = true,
            OnRelease = () => Level.bagCollider1.Touchable = false,
        }));

    static levelShopping Level => levelShopping.Instance!;
    HeartBeatAnimationEffect Heartbeat => Owner.Get<HeartBeatAnimationEffect>();

    /// <summary>A press that puts the hand hint away; the release brings back neither the hand nor the pulse.</summary>
    static Grip Unhinted(Action? then = null) => Grip.TapOnly(Level.handIndi.Hide + then);
}
