using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Salon;

/// <summary>A girl at the make-up table, with a layer for each tab.</summary>
sealed class MakeUpModel
{
    public readonly SceneObject Holder, ShutEyes, ShadowBack;
    public readonly GirlFigure Figure;

    /// <summary>Blusher, eye shadow, lipstick, hair, face paint, eye colour and mascara.</summary>
    public readonly SceneObject[] Layers;

    public readonly List<SceneObject> PointContainers = [];

    public MakeUpModel(Stage stage, Girl girl, int index)
    {
        Holder = stage.Add($"girl{index}", at: (-0.2, -8.32), order: index);
        Figure = stage.Model(Holder, girl, eyesAt: (0, 0.75), 1.2f);
        Holder.Position -= (0, 10 * index);

        var paint = Brushed(Figure.AddOver(Figure.Head, "paint", null), [.. Pairs(-0.85f, 0.7f, 1.2f), (0, -0.66)], 0.56f);
        var blusher = Brushed(Figure.AddOver(Figure.Head, "blusher", null), Pairs(-0.82f, 0.62f, 1, 1.38f), 0.52f);
        ShadowBack = Figure.AddOver(paint.Parent!, "shadowBack", null).Hidden();
        var lenses = Figure.AddOver(Figure.Eyes, "lenses", null);
        var mascara = Brushed(Figure.AddOver(lenses, "mascara", null), Pairs(0.1f, 0.42f, 0.84f, 1.26f), 0.7f);
        ShutEyes = Figure.AddOver(Figure.Lids, "eyeClose", null).Hidden();
        var shadow = Brushed(ShutEyes.Child("shadow").With(new Sprite()), Pairs(0.15f, 0.42f, 0.8f, 1.18f), 0.6f);
        var lipstick = Brushed(Figure.AddOver(Figure.Mouth, "lipstick", null), Pairs(-1.2f, 0.14f, 0.42f), 0.28f);
        Layers = [blusher, shadow, lipstick, Figure.FrontHair, paint, lenses, mascara];

        Figure.BackHair.Completing(Figure.FrontHair);
        Figure.Ornament.Hide();
        Figure.Mood.OpenEyes.AddRange([lenses.Sprite, mascara.Sprite, mascara.Parent!.Sprite]);
        Figure.Mood.ShutWhile = ShutEyes;

        // A laugh would show round the lipstick.
        Figure.Mood.PleasedMouth = GirlArt.Smile;
    }

    /// <summary>
    /// The rig that makes this model the chosen girl. Her hair layer keeps a copy of her own hair under the rig's, because a wig
    /// for either model hides the rig's.
    /// </summary>
    public girlManager Rig()
    {
        Figure.Dress.Sprite.Picture = null;
        return new girlManager
        {
            hair = [.. Girls.All.Select(girl => Figure.Add($"hair{girl.Index}", Picture.Stack(girl.FrontHair, girl.Ornament)))],
            dresses = [.. Girls.All.Select(girl => Figure.Dress.Child($"dress{girl.Index}", girl.Dress))],
            body = Figure.Body,
            face = Figure.Head,
            arm = Figure.Arms,
            bodySprite = Girls.Each(girl => girl.Body),
            faceSprite = Girls.Each(girl => girl.Head),
            armSprite = Girls.Each(girl => girl.Arms),
        };
    }

    /// <summary>Points at one height, so far to either side of her nose.</summary>
    static IEnumerable<Vec> Pairs(float y, params float[] across) => across.SelectMany(x => new Vec[] { new(-x, y), new(x, y) });

    /// <summary>Gives a finished layer the shade that the brush reveals in its place, and returns that shade.</summary>
    SceneObject Brushed(SceneObject finished, IEnumerable<Vec> places, float maskRadius)
    {
        var shade = finished.Child("shade").With(new Sprite()).Hidden();
        var points = finished.TwinklingPoints(places, maskRadius, touchRadius: maskRadius * 0.4f);
        PointContainers.Add(points);
        finished.Masked(Masking.Outside, points);
        return shade.Masked(Masking.Inside, points);
    }
}
