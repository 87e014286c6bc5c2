namespace SparkleStreet.Content.Clinic;

/// <summary>The germs that a magnifier finds.</summary>
static class Germs
{
    /// <summary>
    /// Five hidden germs in a ring, each wriggling. They are roots, as is the effect that a step moves to one of them.
    /// </summary>
    public static SceneObject[] Ring(Stage stage, Vec centre, float radius, float size, int order) =>
    [
        .. Enumerable.Range(0, 5).Select(i =>
        {
            var picture = AilmentArt.Germ[i % AilmentArt.Germ.Length].Placed(Vec.Zero, size);
            var germ = stage.Add("germ", picture, centre + Vec.AtAngle(90 + 72 * i) * radius, order).Hidden();
            return germ.Animated(new Clip("wriggle", 0.7f + 0.08f * i, loops: true).Turn(germ, -12, 12, -12));
        }),
    ];
}
