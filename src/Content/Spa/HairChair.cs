/*
 * Builds the first girl as a stack of layers under one root: the figure, then brow hairs, split
 * ends, three heads of hair, glows, grime and foams. The constructor does all the wiring, and the
 * public fields then give the level's steps the layers to show, fade or touch. Places are written
 * for the right side only and mirrored to the left. Two kinds of layer look after themselves every
 * frame: the afterglows follow the running level, and the grime watches the first foam.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Spa;

/// <summary>The first girl in her robe, with every layer that the hair and face treatments change.</summary>
sealed class HairChair
{
    static readonly Ramp Conditioner = new("#F1E9FF", "#E3CFFA", "#B48AE0");

    /// <summary>
    /// Seven of these nine places are off the middle and get a mirror image, so each foam has 16
    /// points to touch.
    /// </summary>
    static readonly Vec[] HairPoints = SpaPieces.BothSides(
        (1.88, -2.8), (1.98, -1.9), (2, -1), (1.98, -0.1), (1.9, 0.8), (1.55, 1.65), (0.85, 2.4), (0, 2.1), (0, 2.9));

    static readonly Vec[] FacePoints =
        SpaPieces.BothSides((0, 1.2), (0.9, 0.95), (1.2, 0), (0, 0.15), (0.95, -0.8), (0, -0.7), (0.4, -1.4));

    /// <summary>The root of each split end on the right, and the way it sticks out.</summary>
    static readonly (Vec At, float Angle)[] SplitEnds =
        [((2.1, -3), 8), ((1.5, -3), -6), ((2.05, -0.7), 52), ((1.9, 1.2), 92), ((1.05, 2.35), 142)];

    /// <summary>The stray hairs of the right eyebrow.</summary>
    static readonly (Vec At, float Angle)[] StrayHairs =
        [((0.46, 0.74), 50), ((0.6, 0.8), 20), ((0.76, 0.82), 0), ((0.92, 0.81), -15), ((1.06, 0.75), -50)];

    /// <summary>
    /// The left comes first, which sets the order of Brows and BrowHairs.
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    public readonly SceneObject Root, Messy, Sleek, Ends, Foam, Foam2, Drops, FaceMask, Head, EndsTarget;
    /// <summary>
    /// Brows[0] is the left brow and owns BrowHairs 0 to 4; Brows[1] is the right one and owns 5 to
    /// 9. Code that splits the hairs into fives depends on this order.
    /// </summary>
    public readonly SceneObject[] Brows, BrowHairs;

    public HairChair(Stage stage, Girl girl)
    {
        Root = stage.Add("girl1", at: (0, 1), order: 10);
        var figure = new GirlFigure(Root, girl);
        stage.StepDone.Add(figure.Mood.LookPleased);
        ToolSwitches.HideAll([figure.Body, figure.Shoes, figure.Arms, figure.FrontHair, figure.Ornament]);
        figure.BackHair.Sprite.Picture = girl.Recolour(HairCareArt.Nape);
        figure.Dress.Sprite.Picture = girl.Recolour(HairCareArt.Robe);

        FaceMask = Root.Coating("faceMask", HairCareArt.FaceMask, FacePoints, 0.74f).Hidden();
        // The mask goes straight after the head among its siblings, not at the end where it was
        // created, so the parts that follow the head still come after it.
        FaceMask.SiblingIndex = figure.Head.SiblingIndex + 1;
        var stray = girl.Recolour(HairCareArt.StrayHair);
        BrowHairs = [.. Sides.SelectMany(side => StrayHairs.Select(hair => Sprout(Root, "eyebrowHair", stray, hair, side)))];
        Brows = [.. Sides.Select(side => Root.Child("dummyEyeBrow", at: (0.8 * side, 0.8)).Boxed(0.9f, 0.6f))];

        // Sprout turns each end before Wobbling reads its angle as the angle of rest, so the two
        // calls can't change places.
        Ends = Root.Child("hairCut");
        foreach (var side in Sides)
            foreach (var end in SplitEnds) Sprout(Ends, "end", girl.Recolour(HairCareArt.SplitEnd), end, side).Wobbling();

        // The two heads of hair cross-fade; without this one under them the room would show through half way.
        Root.Child("underHair", girl.Recolour(HairCareArt.Sleek));
        Sleek = Root.Child("hair", girl.Recolour(HairCareArt.Sleek)).Transparent();
        Messy = Root.Child("hairSpa", girl.Recolour(HairCareArt.Messy));
        Afterglow("gloss", HairCareArt.Gloss, level => level.oil);
        Afterglow("radiance", HairCareArt.Radiance, level => level.steamer);
        // Shares the steamer with the radiance, so both come in together, but takes the mask's
        // place in the order of siblings.
        Afterglow("flush", HairCareArt.Flush, level => level.steamer).SiblingIndex = FaceMask.SiblingIndex;

        var grime = Root.Child("grime", HairCareArt.Grime);
        Drops = Root.Child("waterDrops", HairCareArt.Drops).Transparent();
        Foam = Root.Coating("foam", HairCareArt.Foam, HairPoints, 0.88f).Hidden();
        Foam2 = Root.Coating("foam2", HairCareArt.Foam.Swap(Palette.Ice, Conditioner), HairPoints, 0.88f).Hidden();
        // The foam has to exist by now, as its first child holds the points that the grime checks.
        // Foam2 has no part in this.
        grime.DissolvingUnder(Foam);

        // The box is moved down by as much as the object is moved up, so it is centred on the root
        // while the object's own position stays 1.5 above.
        Head = Root.Child("headCollider", at: (0, 1.5)).Boxed(4, 4.6f, at: (0, -1.5));
        EndsTarget = Root.Child("scissorCollider").Boxed(4.8f, 6, at: (0, -0.2));
    }

    /// <summary>
    /// A side of -1 flips both the place and the angle: the end at (2.1, -3) turned by 8 becomes
    /// one at (-2.1, -3) turned by -8.
    /// </summary>
    static SceneObject Sprout(SceneObject parent, string name, Picture picture, (Vec At, float Angle) root, int side) =>
        parent.Child(name, picture, (root.At.X * side, root.At.Y)).Turned(root.Angle * side);

    /// <summary>A layer that comes in as a tool's step goes on, and stays.</summary>
    SceneObject Afterglow(string name, Picture picture, Func<level8, SceneObject> tool) =>
        Root.Child(name, picture).Transparent().EachFrame(layer =>
        {
            // Before there is a level the layer stays transparent. While the tool is unlocked the
            // alpha copies the fill value, and once it is locked nothing writes to it, so the last
            // value stays.
            if (level8.Instance is { } level && !tool(level).IsLocked) layer.Sprite.Alpha = level.fillValue;
        });
}
