using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>The teeth studio's client: her eight teeth, and a target for everything that she can wear.</summary>
sealed class Hippo
{
    /// <summary>A row's height, its scale, and the width of a target on it. Those of the lower row leave room to pass between.</summary>
    static readonly (float Y, float Scale, float Reach)[] Rows = [(0.56f, 1, 0.8f), (-0.8f, 0.9f, 0.34f)];

    public readonly SceneObject[] Teeth, Designs, Textures, Braces, Stickers, Glasses, Lips;

    public Hippo(Stage stage)
    {
        var root = stage.Add("hippo", HippoArt.Hippo, (0, 0.2));
        var lids = new Feature(root.Child("lids").Add(new Sprite()), Picture.Solid(default, 1, 1), HippoArt.Pleased, HippoArt.Blinking);
        stage.StepDone.Add(root.Add(new Face(lids)).Please);

        var rows = Rows.Select(row => (Row: root.Child("row", at: new Vec(0, row.Y)).Scaled(row.Scale), row.Reach)).ToArray();
        var places = rows.SelectMany(row => Enumerable.Range(0, 4).Select(i => (row.Row, At: new Vec((i - 1.5f) * 0.96f, 0), row.Reach))).ToArray();
        Teeth = [.. places.Select(place => Tooth(place.Row, place.At))];
        Textures = [.. places.Select(place => Target(place.Row, "texture", place.At, (place.Reach, 0.6)))];
        Braces = [.. rows.Select(row => Target(row.Row, "braces", Vec.Zero, (row.Reach * 4, 0.6)))];
        Designs = [.. places.Select(place => Target(place.Row, "design", place.At, (place.Reach, 0.6)))];

        Lips = [Target(root, "lips", Vec.Zero, (4.6, 2.6))];
        Lips[0].Sprite.Picture = HippoArt.Lips.Swap(Palette.Berry, Palette.Rose);
        Stickers = [.. new[] { -1, 1 }.Select(side => Target(root, "steaker", (side * 2, 1.92), (2.4, 2)).Scaled(0.6f).Turned(side * -14))];
        Glasses = [Target(root, "glasses", (0, 3.3), (3.6, 1.6))];
    }

    static SceneObject Tooth(SceneObject row, Vec at)
    {
        var tooth = row.Child("tooth", ToothDecorArt.Tooth, at);
        var colour = tooth.Child("colour").With(new Sprite());
        var points = tooth.MaskPoints("0", [(-0.24, 0.26), (0.24, 0.26), (-0.24, -0.26), (0.24, -0.26)], maskRadius: 0.38f, touchRadius: 0.16f);
        colour.Masked(Masking.Inside, points);
        return tooth;
    }

    static SceneObject Target(SceneObject parent, string name, Vec at, Vec reach) =>
        parent.Child(name, at: at).With(new Sprite()).Tagged(StudioTags.Finish).Boxed(reach.X, reach.Y);
}
