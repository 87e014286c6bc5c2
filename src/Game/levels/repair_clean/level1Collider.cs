namespace SparkleStreet.Game.Levels.RepairClean;

public sealed class level1Collider : ContactDispatcher
{
    protected override Pair[] OnContact =>
    [
        new(Name("plasCollider"), Tag("Finish"), Level.pickItemFun),
        new(Name("plas"), Name("basket1"), () => Level.putInBasketFun(Owner[2])),
        new(Name("laces"), Name("dustShoes"), Level.lacesApplyFun),
        new(Name("needleCollider"), Tag("mask"), Level.needleMove),
    ];

    protected override Pair[] WhileTouching =>
    [
        new(Name("sponge1"), Name("dustShoes"), Level.spongeRub1),
        new(Name("shower"), Name("dustShoes"), Level.showerRub1),
        new(Name("towel"), Name("dustShoes"), Level.towelRub1),
        new(Name("shiner"), Name("dustShoes"), Level.shinerRub),
    ];

    static level1 Level => level1.Instance!;
}
