using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Supermarket;

/// <summary>The two girls, their trolley with the goods that will drop into it, and the wish bubble.</summary>
sealed class Shoppers
{
    const int GirlOrder = 20, TrolleyOrder = 22, WishOrder = 30, Trolleyful = 9;
    const float GoodScale = 0.74f;

    static readonly Vec GirlStand = (-1.74, -3.19), TrolleyStand = (1.43, -4.29), WayIn = (-8, 0), Shoulder = (1.1, -2.8);

    public readonly SceneObject Trolley, Wish, WishedGood;
    public readonly SceneObject[] Girls, Load;

    public Shoppers(Stage stage, IEnumerable<Picture> goods)
    {
        var chosen = Cast.Girls.Chosen(stage.World);
        var friend = Cast.Girls.FriendOf(chosen);
        stage.Add("pictureStock").Add(new PictureStock([chosen.Whole, friend.Dress, friend.BackHair]));
        Girls = [Shopper(stage, "girl1", chosen), Shopper(stage, "girl2", friend).Hidden()];

        Trolley = stage.Add("trali", at: TrolleyStand + WayIn, order: TrolleyOrder).Boxed(3.4f, 2.6f, at: (0.1, 0.2));
        var basket = Hurrying(Trolley.Child("basket", AisleArt.TrolleyBack), TrolleyStand);

        // A good appears a unit above its place, hops and drops in.
        Load = [.. goods.Select((good, i) => basket.Child(good.Name, good, PlaceInTrolley(i) + (0, 1)).Scaled(GoodScale).Hidden())];
        basket.Child("front", AisleArt.TrolleyFront);

        Wish = stage.Add("popUp", AisleArt.Wish, (0.5, -1.45), WishOrder).Scaled(0);
        WishedGood = Wish.Child("popUpItem", Load[0].Sprite.Picture).Fitted(128).With(new HeartBeatAnimationEffect { Enabled = false });
        Wish.Add(new ClipPlayer(
            new Clip("popUpIn", 0.5f) { Ease = Ease.OutBack }.Scale(Wish, 0, 1),
            new Clip("popUpOut", 0.25f).Scale(Wish, 1, 0)));
    }

    /// <summary>The trolley fills in rows of three.</summary>
    public static Vec PlaceInTrolley(int good)
    {
        var (row, column) = Math.DivRem(good % Trolleyful, 3);
        return (0.15 + (column - 1) * (0.84 + 0.08 * row), -0.08 + 0.68 * row);
    }

    static SceneObject Shopper(Stage stage, string name, Girl girl)
    {
        var shopper = stage.Add(name, at: GirlStand + WayIn, order: GirlOrder);
        var figure = new GirlFigure(Hurrying(shopper.Child("figure", at: (-0.42, 1.62)).Scaled(0.44f), GirlStand), girl);
        var reaching = GirlArt.RightArm.Placed(-Shoulder).Placed(Shoulder, degrees: 48);
        figure.Arms.Sprite.Picture = girl.Recolour(Picture.Stack(GirlArt.LeftArm, reaching));
        stage.StepDone.Add(figure.Mood.LookPleased);
        return shopper;
    }

    /// <summary>Runs ahead of its parent on the way out, or the first girl would vanish while still in view.</summary>
    static SceneObject Hurrying(SceneObject looks, Vec stand)
    {
        var rest = looks.LocalPosition;
        return looks.EachFrame(_ => looks.LocalPosition = rest + (0.7 * Math.Max(0, looks.Parent!.Position.X - stand.X), 0));
    }
}
