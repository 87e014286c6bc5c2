/*
 * Turns contacts between scene objects into calls on the current level1. Each pair matches the
 * owner first and the thing touched second, by name or tag, and the level's method then runs a
 * coroutine or advances a step. Events that happen once per touch are kept apart from rubbing,
 * which needs repeated calls to make progress.
 */
namespace SparkleStreet.Game.Levels.RepairClean;

public sealed class level1Collider : ContactDispatcher
{
    /// <summary>
    /// The strings must agree with the scene's names and tags. Three kinds of owner meet the tag
    /// Finish, and only the first half of the pair tells them apart. The needle belongs here
    /// because each mask point it meets is passed on once.
    /// </summary>
    protected override Pair[] OnContact =>
    [
        new(Name("plasCollider"), Tag("Finish"), Level.pickItemFun),
        new(Name("plas"), Name("basket1"), () => Level.putInBasketFun(Owner[RepairLevel.HeldItem])),
        new(Name("nail"), Name("nailShadow"), Level.nailPlaceFun),
        new(Name("hammer"), Name("nailShadow"), Level.hammerMoveFun),
        new(Name("laces"), Name("dustShoes"), Level.lacesApplyFun),
        new(Name("needleCollider"), Tag("mask"), Level.needleMove),
        new(Name("hammer2"), Name("crown2"), Level.hammerMoveFun2),
        new(Name("plasCollider2"), Tag("Finish"), Level.pickItemFun2),
        new(Name("plas2"), Name("basket2"), () => Level.putInBasketFun2(Owner[RepairLevel.HeldItem])),
        new(Name("nail3"), Name("nailShadow3"), Level.nailPlaceFun3),
        new(Tag("dummy1"), Name("basket"), Level.itemPlaceFun2) { When = IsInHand },
        new(Tag("dummy2"), Tag("Finish"), place => Level.itemPlaceFun(Owner, place)) { When = IsInHand },
    ];

    /// <summary>
    /// The room's tools report no spot: waterRub, dustRub and spiderRub choose the step by
    /// toolCount, whichever circle was touched.
    /// </summary>
    protected override Pair[] WhileTouching =>
    [
        new(Name("sponge1"), Name("dustShoes"), Level.spongeRub1),
        new(Name("shower"), Name("dustShoes"), Level.showerRub1),
        new(Name("towel"), Name("dustShoes"), Level.towelRub1),
        new(Name("shiner"), Name("dustShoes"), Level.shinerRub),
        new(Name("sponge2"), Name("dustCrown"), Level.spongeRub2),
        new(Name("cRemover"), Name("crack"), Level.cRemoverRub),
        new(Name("shiner2"), Name("dustCrown"), Level.shinerRub2),
        new(Name("sponge3"), Name("dustBag"), Level.spongeRub3),
        new(Name("shiner3"), Name("dustBag"), Level.shinerRub3),
        new(Name("collider1"), Tag("circle1"), Level.waterRub),
        new(Name("collider2"), Tag("circle2"), Level.dustRub),
        new(Name("collider3"), Tag("circle3"), Level.spiderRub),
        new(Name("sponge"), Name("circle3"), Level.spongeRub),
    ];

    /// <summary>
    /// Looked up at each use, so a level1 must be published before the pairs are read.
    /// </summary>
    static level1 Level => level1.Instance!;

    // An item that is gliding home must not count for the one that has been picked up since.
    bool IsInHand() => Owner.Number == Level.itemCount;
}
