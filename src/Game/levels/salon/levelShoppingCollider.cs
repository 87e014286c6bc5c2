/*
 * Runs a shopping level step when this object's own tag and the touched object's name both match a
 * table row.
 */
namespace SparkleStreet.Game.Levels.Salon;

public sealed class levelShoppingCollider : ContactDispatcher
{
    protected override Pair[] OnContact =>
    [
        new(Tag("circle0"), Name("trali"), Level.itemPutInTraliFun),
        new(Tag("circle1"), Name("drazOpen"), Level.moneyMoveFun),
        new(Tag("itemBag"), Name("bagCollider"), Level.itemPutInBagFun),
    ];

    static levelShopping Level => levelShopping.Instance!;
}
