/*
 * Builds the hippo's face and mouth and exposes the parts as arrays. The constructor lays out two
 * rows of four places, then puts a paintable tooth, a texture target and a design target at each,
 * with one braces target across each row. Lips, cheeks and glasses hang from the root instead of a
 * row. Finished steps reach the face through stage.StepDone.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>The teeth studio's client: her eight teeth, and a target for everything that she can wear.</summary>
sealed class Hippo
{
    static readonly float[] Columns = [-1.44f, -0.48f, 0.48f, 1.44f];
    static readonly Vec[] Quarters = [(-0.24, 0.26), (0.24, 0.26), (-0.24, -0.26), (0.24, -0.26)];
    static readonly Vec OneTooth = (0.8, 0.9), WholeRow = (3.8, 0.9);

    /// <summary>
    /// Teeth, Designs and Textures share one index: 0 to 3 are the upper row from left to right, 4
    /// to 7 the lower. Braces has one entry for a row, upper first.
    /// </summary>
    public readonly SceneObject[] Teeth, Designs, Textures, Braces, Stickers, Glasses, Lips;

    public Hippo(Stage stage)
    {
        var root = stage.Add("hippo", HippoArt.Hippo, (0, 0.2));
        var lids = new Feature(
            root.Child("lids").Add(new Sprite()), Picture.Solid(default, 1, 1), HippoArt.Pleased, HippoArt.Blinking);
        stage.StepDone.Add(root.Add(new Face(lids)).Please);

        SceneObject[] rows = [root.Child("upper", at: (0, 0.56)), root.Child("lower", at: (0, -0.8)).Scaled(0.9f)];
        var places = rows.SelectMany(row => Columns.Select(x => (Row: row, At: new Vec(x, 0)))).ToArray();
        Teeth = [.. places.Select(place => Tooth(place.Row, place.At))];
        Textures = [.. places.Select(place => Target(place.Row, "texture", place.At, OneTooth))];
        Braces = [.. rows.Select(row => Target(row, "braces", Vec.Zero, WholeRow))];
        Designs = [.. places.Select(place => Target(place.Row, "design", place.At, OneTooth))];
        // Must come after the textures, braces and designs, since it goes through the lower row's
        // children as they stand: four textures, one braces target and four designs. The teeth are
        // left out.
        foreach (var target in rows[1].Children.Except(Teeth)) target.Add(new StepAside());

        Lips = [Target(root, "lips", Vec.Zero, (4.6, 2.6))];
        Lips[0].Sprite.Picture = HippoArt.Lips.Swap(Palette.Berry, Palette.Rose);
        Stickers = [Cheek(root, side: -1), Cheek(root, side: 1)];
        Glasses = [Target(root, "glasses", (0, 3.3), (3.6, 1.6))];
    }

    static SceneObject Tooth(SceneObject row, Vec at)
    {
        var tooth = row.Child("tooth", ToothDecorArt.Tooth, at);
        var colour = tooth.Child("colour").With(new Sprite());
        // A quarter's centre lies about 0.35 from the middle of the tooth, so circles of radius
        // 0.38 meet there and leave no bare spot. The colour is masked to these points and shows
        // only where they uncover it.
        var points = tooth.MaskPoints("0", Quarters, maskRadius: 0.38f, touchRadius: 0.16f);
        colour.Masked(Masking.Inside, points);
        return tooth;
    }

    /// <summary>
    /// The side sets both the place and the tilt: -1 gives x = -2 turned by 14, and 1 gives x = 2
    /// turned by -14.
    /// </summary>
    static SceneObject Cheek(SceneObject root, int side) =>
        Target(root, "steaker", (side * 2, 1.92), (2.4, 2)).Scaled(0.6f).Turned(side * -14);

    static SceneObject Target(SceneObject parent, string name, Vec at, Vec reach) =>
        parent.Child(name, at: at).With(new Sprite()).Tagged(StudioTags.Finish).Boxed(reach.X, reach.Y);
}
