namespace SparkleStreet.Content.Clinic;

/// <summary>
/// What is wrong in a patient's mouth. The controllers find each target by its index among the mouth's children.
/// </summary>
public static class Mouths
{
    /// <summary>The sorting orders within a mouth, from the teeth outwards.</summary>
    internal const int ToothOrder = 10, StainOrder = 11, BadToothOrder = 12, SpotOrder = 13, CoverOrder = 15;

    static readonly int[] Bad = [1, 9], Dotted = [0, 3, 8, 6], Holed = [2, 4, 10, 7];
    static readonly Vec[] GreenSpots = [(-1.58, -0.04), (-0.42, -0.22), (0.42, -0.22), (1.58, -0.04)];
    static readonly (Vec At, float Angle)[] Leaves = [((-1.2, 0.16), 160), ((0.66, 0.2), 205), ((-0.14, -0.36), 15)];
    static readonly Vec[] Pimples = [(-0.55, -0.2), (0.5, -0.18), (1.7, 1.75), (-2.3, 0.1)];

    /// <summary>The dentist's work. The x-ray picture shows only under <paramref name="xRay"/>.</summary>
    public static void Decayed(SceneObject mouth, bool mirrored, SceneObject xRay)
    {
        var teeth = mirrored ? Teeth.Mirrored : Teeth.Straight;
        mouth.Showing(teeth.Where((_, i) => !Bad.Contains(i)).Each(AilmentArt.Tooth));

        var toPull = mouth.Child("teeth", order: BadToothOrder);
        foreach (var (i, tooth) in Bad.Index())
            teeth[tooth].Hold(toPull, $"{i}", AilmentArt.BadTooth).Tagged("Respawn").Boxed(0.8f, 0.9f).Beating();
        foreach (var (at, angle) in Leaves)
            mouth.Child("leaf", AilmentArt.Spinach, at, CoverOrder).Turned(angle).Tagged("Done").Boxed(0.5f, 0.7f).Beating();
        Spots(mouth, "greenSpot", AilmentArt.GreenSpot, "circle3", GreenSpots);
        Tartar(mouth, teeth);
        Spots(mouth, "blackDot", AilmentArt.BlackDot, "band", Dotted.Select(i => teeth[i].Front));
        mouth.Child("xRayImage", AilmentArt.XRayPicture.Placed(Vec.Zero, mirrored: mirrored), order: CoverOrder)
            .Masked(Masking.Inside, xRay).Boxed(3.4f, 2).Hidden();
        Spots(mouth, "hole", AilmentArt.Hole, "circle4", Holed.Select(i => teeth[i].Front));
    }

    /// <summary>Nothing but sound teeth: the same children as <see cref="Decayed"/>, all hidden.</summary>
    internal static void Healthy(SceneObject mouth, SceneObject xRay)
    {
        Decayed(mouth, mirrored: false, xRay);
        mouth.Children.HideAll();
        mouth.Sprite.Picture = Teeth.Straight.Each(AilmentArt.Tooth);
    }

    /// <summary>A swollen cheek, pimples and crooked teeth, with the glue, the wire and the braces that are to come.</summary>
    internal static void Sore(SceneObject mouth, bool mirrored)
    {
        var side = mirrored ? -1 : 1;
        var teeth = mouth.Child("teeth");
        foreach (var place in Teeth.Crooked) place.Hold(teeth, "tooth", AilmentArt.Tooth);

        Vec cheek = (-2.25 * side, 1.55);
        mouth.Child("swelling", AilmentArt.Swelling.Placed(Vec.Zero, mirrored: mirrored), cheek).Boxed(1.5f, 1.5f);
        mouth.Child("frost", at: cheek).Emitting(Effects.Sparkles with { Tints = [Palette.Ice.Dark], Area = (2.2, 2.2) });
        Tartar(mouth, Teeth.Crooked);
        Spots(mouth, "pimple", AilmentArt.Pimple, "circle4", Pimples.Select(at => at with { X = at.X * side }));

        var glue = mouth.Child("glueTeeth", order: SpotOrder).Hidden();
        var dabs = glue.Child("dabs", Picture.Stack([.. Teeth.Straight.Select(place => BracesArt.GlueDab.Placed(place.At))]));
        dabs.Masked(Masking.Inside, glue.MaskPoints("points", Teeth.Straight.Select(place => place.At), 0.28f, 0.25f));

        mouth.Child("wireTeeth", BracesArt.UpperWire, order: CoverOrder - 1).Hidden().Child("lower", BracesArt.LowerWire);
        foreach (var (i, place) in Teeth.Straight.Index())
        {
            var slot = mouth.Child($"slot{i}", BracesScene.Bracket(i).Placed(Vec.Zero, 0.34f, place.Angle), place.At, CoverOrder);
            slot.Tagged("Finish").Boxed(0.4f, 0.4f).Hidden().Sprite.Alpha = 0.6f;
            slot.Child("arrow", EffectArt.Arrow, order: Orders.Tool + 1).With(new SlotArrow());
        }
    }

    /// <summary>A clip in which the hand visits the spots of one kind.</summary>
    internal static Clip Touring(this SceneObject hand, string clipName, SceneObject mouth, string spotName) =>
        hand.Visiting(clipName, [.. mouth.Children.Where(child => child.Name == spotName).Select(spot => spot.Position)]);

    static void Tartar(SceneObject mouth, Socket[] teeth) =>
        mouth.Child("dustHard", teeth.Each(AilmentArt.Tartar), order: SpotOrder).Boxed(3.8f, 2.4f);

    static void Spots(SceneObject mouth, string name, Picture picture, string tag, IEnumerable<Vec> places)
    {
        foreach (var at in places) mouth.Child(name, picture, at, SpotOrder).Tagged(tag).Boxed(0.55f, 0.55f);
    }

    static SceneObject Beating(this SceneObject thing) =>
        thing.With(new HeartBeatAnimationEffect { intensity = 1.15f, Enabled = false });

    /// <summary>Bobs over a slot for as long as the slot waits for its brace.</summary>
    sealed class SlotArrow : Component
    {
        protected override void Frame()
        {
            Owner.Sprite.Enabled = Owner.Parent!.Touchable;
            Owner.LocalPosition = (0, 0.35 + 0.12 * Math.Sin(Clock.Now * 7));
        }
    }
}
