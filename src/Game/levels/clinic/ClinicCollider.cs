/*
 * Turns touches between named or tagged scene objects into calls on the running clinic level. One
 * table lists what a contact sets off, the other what goes on while two objects touch, which suits
 * tools that rub. The base class supplies the shared pairs, and each clinic's class spreads them
 * in after its own. The handlers are bound to the level while a table is being built, so the level
 * must exist before either table is read.
 */
namespace SparkleStreet.Game.Levels.Clinic;

/// <summary>The contacts that are the same in both clinics. A clinic's own pairs come before these.</summary>
public abstract class ClinicCollider : ContactDispatcher
{
    /// <summary>
    /// The plucker and plasCollider are listed twice under opposite isTrayTurn conditions, so just
    /// one pair of each applies at a time. The conditions are lambdas and read the flag when asked,
    /// not when the table is built.
    /// </summary>
    protected override Pair[] OnContact =>
    [
        new(Name("plucker"), Tag("Done"), Clinic.pluckerMove) { When = () => !Clinic.isTrayTurn },
        new(Name("plucker"), Name("tray"), Clinic.pluckerMove2) { When = () => Clinic.isTrayTurn },
        new(Name("plasCollider"), Tag("Respawn"), Clinic.plaserMove) { When = () => !Clinic.isTrayTurn },
        new(Name("plasCollider"), Name("tray"), Clinic.plasMove2) { When = () => Clinic.isTrayTurn },
        new(Name("oxygenMask"), Name("maskCollider"), Clinic.maskPlaceOnMouth),
        new(Name("bp"), Name("bpCollider"), Clinic.bpMoveFun),
    ];

    /// <summary>
    /// Several tools share the water zone, so it is the tool's name that decides which step moves
    /// on.
    /// </summary>
    protected override Pair[] WhileTouching =>
    [
        new(Name("dirtCollider"), Tag("circle3"), Clinic.greenDustRub),
        new(Name("dustCollider"), Name("dustHard"), Clinic.hardDustRub),
        new(Name("dotCollider"), Tag("band"), Clinic.blackDustRub),
        new(Name("xRay"), Name("xRayImage"), Clinic.xRaymove),
        new(Name("holeCollider"), Tag("circle4"), Clinic.holeRub),
        new(Name("tube"), Name("brush"), Clinic.pasteDropFun),
        new(Name("brush"), Name("yellow"), Clinic.brushRubTeeth),
        new(Name("shower"), Name("water"), Clinic.showerRub),
        new(Name("towel"), Name("waterScreen"), Clinic.towelRub),
        new(Name("gun"), Name("water"), Clinic.gunMoveFun),
        new(Name("spray2"), Name("spryaCollider2"), Clinic.sprayCollide2),
        new(Name("pipeM"), Name("water"), Clinic.RubPipe),
        new(Name("stethoScope"), Name("stethoCollider"), Clinic.stethoRub),
    ];

    static ClinicLevel Clinic => World.Current.Published<ClinicLevel>()!;
}

public sealed class level2Collider : ClinicCollider
{
    protected override Pair[] OnContact => [new(Name("magnifierM"), Name("water"), Level.magnifierMoveFun), .. base.OnContact];
    protected override Pair[] WhileTouching => [new(Name("gel"), Name("xRayImage"), Level.gelRub), .. base.WhileTouching];

    static level2 Level => level2.Instance!;
}

public sealed class level3Collider : ClinicCollider
{
    protected override Pair[] OnContact =>
    [
        new(Name("magnifierM"), Name("dummyMag"), Level.magnifierMoveFun),
        new(Name("glueCollider"), Tag("mask"), Level.glueApply),
        new(Tag("flower"), Tag("Finish"), Level.itemPlaceFun2) { KeepsHand = true },
        new(Name("wire"), Name("spryaCollider2"), Level.wirePlaceFun),
        new(Name("cottonCollider"), Tag("mask"), Level.cottonApply),
        .. base.OnContact,
    ];

    /// <summary>
    /// The gel works on dummyMag here, whereas in the other clinic it works on the x-ray picture.
    /// </summary>
    protected override Pair[] WhileTouching =>
    [
        new(Name("ice"), Name("swelling"), Level.iceRub),
        new(Name("gel"), Name("dummyMag"), Level.gelRub),
        new(Name("creamCollider"), Name("dummyMag"), Level.spreadCream),
        new(Name("pimpleCollider"), Tag("circle4"), Level.pimpleRub),
        .. base.WhileTouching,
    ];

    static level3 Level => level3.Instance!;
}
