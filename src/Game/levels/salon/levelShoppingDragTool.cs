namespace SparkleStreet.Game.Levels.Salon;

public sealed class levelShoppingDragTool : DragTool
{
    protected override float GlideStep => 0.3f;

    protected override Grip? Grip => (Owner.Name, Owner.Tag) switch
    {
        (_, "Respawn") => new() { OnPress = () => Owner.Shake((0, 0.16), 0.4f) },
        (_, "circle0") => new()
        {
            Hint = HandHint.Playing("handIndiTrali"),
            Touches = [Level.trali],
            OnPress = () => (Heartbeat.Enabled, Owner.Order, Owner[0].Order) = (false, 79, 80),
            OnRelease = () => (Heartbeat.Enabled, Owner.Order) = (true, 4),
        },
        ("scanner", _) => Unhinted(Level.itemScan),
        (_, "circle1") => Unhinted() with { Touches = [Level.moneyCollider], Raise = 115 },
        (_, "itemBag") => Unhinted(() => Owner.SiblingIndex = int.MaxValue) with
        {
            Touches = Level.GirlTurn == 1 ? [Level.bagCollider1] : [],
        },
        _ => null,
    };

    static levelShopping Level => levelShopping.Instance!;
    HeartBeatAnimationEffect Heartbeat => Owner.Get<HeartBeatAnimationEffect>();

    /// <summary>A press that puts the hand hint away; the release brings no pulse back.</summary>
    static Grip Unhinted(Action? then = null) => new() { OnPress = Level.handIndi.Hide + then, PulsesAgain = false };
}
