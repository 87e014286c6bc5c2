namespace SparkleStreet.Game.Levels.RepairClean;

public sealed class level4DragTool : RepairDragTool
{
    const string Bottle = "circle5";

    protected override bool DragStopsClip => false;

    // The tick sends the bottles' tray away at once, so a bottle must glide to its place on the tray, not on the screen.
    protected override Vec GlidePosition
    {
        get => Owner.Tag == Bottle ? Owner.LocalPosition : Owner.Position;
        set
        {
            if (Owner.Tag == Bottle) Owner.LocalPosition = value;
            else Owner.Position = value;
        }
    }

    protected override Grip? Grip => (Owner.Name, Owner.Tag) switch
    {
        ("plas", _) when !Level.plasTurn2 =>
            Pliers(Level.plasCollider, "handIndiDress") with { OnPress = Level.pickCircles.ShowAll },
        ("sponge1", _) => Sponge1,
        ("shower", _) => Shower(Level.showerSound),
        ("towel", _) => Towel,
        (_, "circle4") => Grip.TapOnly(OpenSpot),
        ("spray", _) => OnCloth(Level.spraySound),
        ("iron", _) => OnCloth(Level.ironSound),
        ("chalk", _) => Along("handIndiChalk", Owner[0]) with { Stops = [Owner[1].Particles, Level.chalkSound] },
        ("machine", _) =>
            Along("handIndiChalk", Owner[0]) with { Stops = [Level.machineSound], OnRelease = Owner.Get<ClipPlayer>().Stop },
        (_, Bottle) => OnCloth(Level.spraySound) with
        {
            HidesHand = false,
            PulsesAgain = null,
            OnPress = () => Level.clothUpper.Sprite.Picture = Level.clothSprites[Owner.Number],
        },
        _ => null,
    };

    static level4 Level => level4.Instance!;

    Grip OnCloth(SoundSource sound) => new() { Touches = [Level.cloth], Stops = [Owner[0].Particles, sound] };

    void OpenSpot()
    {
        // Even a trigger of no size can be hit in its very middle.
        (Owner.Scale, Owner.Touchable) = (Vec.Zero, false);
        Level.cutSelected = Owner.Number;
        Level.ZoomInClothCome();
    }
}
