/*
 * Routes contacts in the dress scene to level4: OnContact holds the pairs for picking, chalk and
 * machine, WhileTouching those for rubbing tools.
 */
namespace SparkleStreet.Game.Levels.RepairClean;

public sealed class level4Collider : ContactDispatcher
{
    protected override Pair[] OnContact =>
    [
        new(Name("plasCollider"), Tag("Finish"), Level.pickItemFun),
        new(Name("plas"), Name("basket1"), () => Level.putInBasketFun(Owner[RepairLevel.HeldItem])),
        new(Name("chalkCollider"), Tag("mask"), Level.chalkMove),
        new(Name("machineCollider"), Tag("mask"), Level.machineMove),
    ];

    protected override Pair[] WhileTouching =>
    [
        new(Name("sponge1"), Name("dustDress"), Level.spongeRub1),
        new(Name("shower"), Name("dustDress"), Level.showerRub1),
        new(Name("towel"), Name("dustDress"), Level.towelRub1),
        new(Name("spray"), Name("cloth"), Level.sprayRub),
        new(Name("iron"), Name("cloth"), Level.ironRub),
        new(Tag("circle5"), Name("cloth"), () => Level.colorApply(Owner)),
    ];

    /// <summary>
    /// Method groups such as Level.showerRub1 bind when the array is built, lambdas at the contact,
    /// so a level4 must be published before either table is read.
    /// </summary>
    static level4 Level => level4.Instance!;
}
