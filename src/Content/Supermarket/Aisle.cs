using SparkleStreet.Game.Levels.Salon;
using static SparkleStreet.Content.Supermarket.GoodsArt;

namespace SparkleStreet.Content.Supermarket;

/// <summary>The aisle: six departments side by side, each a screen wide with six goods on its shelves.</summary>
sealed class Aisle
{
    const int ShelfOrder = 4;
    const float Width = 7.2f;

    static readonly Vec[] ShelfPlaces = [(-2, 2.46), (0, 2.46), (2, 2.46), (-2, 0.56), (0, 0.56), (2, 0.56)];

    static readonly Department[] Departments =
    [
        new(Palette.Leaf, Palette.Mint, [Apple, Pear, Grapes, Orange, Bananas, Melon], Wishes: [4, 0, 5]),
        new(Palette.Sky, Palette.Ice, [Juice, Milk, Yoghurt, Eggs, IceCream, Cheese], Wishes: [1, 5, 3]),
        new(Palette.Coral, Palette.Wood, [Cake, Biscuit, Cupcake, Doughnut, Bread, Pie], Wishes: [4, 2, 3]),
        new(Palette.Lilac, Palette.Lavender, [Teddy, Rings, Duck, Car, Ball, Boat], Wishes: [0, 4, 2]),
        new(Palette.Berry, Palette.Rose, [Lotion, Mirror, Cream, Perfume, Bow, Lipstick], Wishes: [5, 1, 3]),
        new(Palette.Teal, Palette.Mint, [Flowers, Sweets, Present, Chocolate, Cactus, Lollipop], Wishes: [0, 2]),
    ];

    public readonly SceneObject Root;

    /// <summary>The goods that are wished for, in buying order.</summary>
    public readonly SceneObject[] Wanted;

    public Aisle(Stage stage)
    {
        Root = stage.Add("shoppingBg", order: Orders.Backdrop);
        Wanted = [.. Departments.SelectMany(Stock)];
    }

    public static Vec[] PanStops => [.. Enumerable.Range(1, Departments.Length - 1).Select(i => new Vec(-i * Width, 0))];

    SceneObject[] Stock(Department department, int index)
    {
        var shelves = Root.Child($"department{index}", department.Picture, (index * Width, 0));

        // Every place jiggles when it is pressed, so a good that is not wanted, or not yet, still answers.
        SceneObject[] places =
        [
            .. ShelfPlaces.Select((at, i) => shelves
                .Child($"place{i}", department.Wishes.Contains(i) ? null : department.Goods[i], at, ShelfOrder)
                .Tagged("Respawn").Boxed(1.4f, 1.4f, on: true).With(new levelShoppingDragTool { isStop = true })),
        ];
        return [.. department.Wishes.Select(i => Good(places[i], department.Goods[i]))];
    }

    static SceneObject Good(SceneObject place, Picture picture)
    {
        var good = place.Child(picture.Name, picture, order: ShelfOrder).Tagged("circle0").Boxed(1.6f, 1.6f)
            .With(new HeartBeatAnimationEffect { intensity = 1.18f, Enabled = false })
            .With(new levelShoppingDragTool()).With(new levelShoppingCollider());
        good.Child("twinkle", Twinkle).Undrawn().EachFrame(twinkle => twinkle.Sprite.Enabled = good.Touchable);
        return good;
    }

    /// <param name="Wishes">The places of the goods that are wished for, in order.</param>
    sealed record Department(Ramp Awning, Ramp Wall, Picture[] Goods, int[] Wishes)
    {
        public Picture Picture => field ??= Picture.Stack(
        [
            AisleArt.Wall.Swap(Palette.Rose, Wall),
            AisleArt.Shelves,
            AisleArt.Awning.Swap(Palette.Berry, Awning),
            .. Others.Take(3).Select(Basketful),
        ]);

        IEnumerable<Picture> Others => Goods.Where((_, i) => !Wishes.Contains(i));

        /// <summary>Two more of a good, cut off at the rim of the basket that they stand in.</summary>
        static Picture Basketful(Picture good, int basket) =>
            Picture.Stack(good.Placed((-0.36, 0.26), 0.62f, 10), good.Placed((0.36, 0.26), 0.62f, -10))
                .Cropped(new Box(-0.9f, 0, 0.9f, 0.8f)).Placed((1.96 * (basket - 1), -1.57));
    }
}
