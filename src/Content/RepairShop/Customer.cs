/*
 * Builds the watching girl from separate parts and hands them to girlItems, with pictures for
 * every girl in Girls.All. Some parts are one sprite with a list of pictures, while dresses, hair
 * and blinks are one object per girl. EyeClose gets the blinks' parent, and a clip played on each
 * finished step makes the figure hop and beam.
 */
using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The chosen girl, who watches from behind the table, blinks, and beams and hops when a step is done.</summary>
static class Customer
{
    public static SceneObject Build(Stage stage)
    {
        var root = stage.Add("girl", at: (-1.5, 2.9), order: 0).Scaled(0.55f);
        var figure = root.Child("figure");
        var chosen = Girls.Chosen(stage.World);
        // The sprite starts without a picture; girlItems receives the part along with its
        // pictures.
        SceneObject Part(string name, Vec at = default) => figure.Child(name, at: at).With(new Sprite());
        static Picture[] Recoloured(Picture drawn) => Girls.Each(girl => girl.Recolour(drawn));
        // Makes one child for each girl, in the order of Girls.All, with her index at the end of
        // its name.
        static SceneObject[] OneEach(SceneObject parent, string name, Func<Girl, Picture> picture) =>
            [.. Girls.All.Select(girl => parent.Child($"{name}{girl.Index}", picture(girl)))];

        var (tail, body, leftArm, rightArm) = (Part("tail"), Part("body"), Part("leftArm"), Part("rightArm"));
        var dresses = OneEach(figure, "dress", girl => girl.Dress);
        var (leftEar, rightEar, face) = (Part("leftEar"), Part("rightEar"), Part("face"));
        var (leftCheek, rightCheek) = (Part("leftCheek", (-1.04, -0.92)), Part("rightCheek", (1.04, -0.92)));
        // Drawn for the chosen girl at build time and not passed to girlItems, as is the beam
        // below.
        figure.Child("whites", chosen.Recolour(GirlArt.Whites));
        var lenses = Part("lenses");
        figure.Child("lashes", GirlArt.Lashes);
        var (lips, lids) = (Part("lips"), figure.Child("lids"));
        // Pleased eyes and open mouth are one picture, so a single switch changes the whole
        // expression.
        var beam = figure.Child("beam", Picture.Stack(chosen.PleasedEyes, GirlArt.OpenMouth)).Hidden();
        var hair = OneEach(figure, "hair", girl => Picture.Stack(girl.Brows, girl.FrontHair));
        var ornament = figure.Child("ornament", chosen.Ornament);

        // The lists run in the order of Girls.All. Ornaments instead take a numbered list per
        // girl, each with one picture for the one entry in bodyparts, so indices 0 to 5 all have
        // to exist.
        root.Add(new girlItems
        {
            hair = hair,
            dress = dresses,
            eyeBlink1G = OneEach(lids, "blink", girl => girl.BlinkingEyes),
            tailG = tail,
            tail = Girls.Each(girl => girl.BackHair),
            bodyG = body,
            body = Girls.Each(girl => girl.Body),
            leftArm1G = leftArm,
            leftArm1 = Recoloured(GirlArt.LeftArm),
            rightArm1G = rightArm,
            rightArm1 = Recoloured(GirlArt.RightArm),
            ear1G = leftEar,
            ear1 = Recoloured(GirlArt.LeftEar),
            ear2G = rightEar,
            ear2 = Recoloured(GirlArt.RightEar),
            faceG = face,
            face = Girls.Each(girl => girl.Face),
            swellG1 = leftCheek,
            swell1 = Girls.Each(_ => ShopArt.Cheek),
            swellG2 = rightCheek,
            swell2 = Girls.Each(_ => ShopArt.Cheek),
            lensG = lenses,
            lens = Recoloured(GirlArt.Lenses),
            lip1G = lips,
            lip1 = Girls.Each(_ => GirlArt.Smile),
            bodyparts = [ornament],
            bodyPartSprite1 = [Girls.All[0].Ornament],
            bodyPartSprite2 = [Girls.All[1].Ornament],
            bodyPartSprite3 = [Girls.All[2].Ornament],
            bodyPartSprite4 = [Girls.All[3].Ornament],
            bodyPartSprite5 = [Girls.All[4].Ornament],
            bodyPartSprite6 = [Girls.All[5].Ornament],
        });
        root.Add(new EyeClose { closeEye = lids });

        // Two hops, the second lower, that end where they began. The figure moves within root,
        // whose scale of 0.55 makes the first hop about 0.12 high. The beam is on while share is
        // below 1, so the end of the clip hides it.
        var cheer = new Clip("cheer", 0.9f).Move(figure, Vec.Zero, (0, 0.22), Vec.Zero, (0, 0.14), Vec.Zero)
            .Track(share => beam.Active = share < 1);
        stage.StepDone.Add(root.Add(new ClipPlayer(cheer)).Play);
        return root;
    }
}
