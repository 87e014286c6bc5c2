/*
 * Runs the shoes from the pliers to the decorating tick, then hands over to the crown. The pliers
 * lead to spongeCome1, and the inherited soaping, rinsing and drying steps work on the Dirt and
 * Foam supplied here. needleBlink then changes the tools in the tray for needle, laces and
 * polisher, which follow one another through Next or a contact. dustShoes is the target for all
 * the rubbing, so it matters well after the dirt has faded.
 */
namespace SparkleStreet.Game.Levels.RepairClean;

// The shoes: pliers, sponge, shower, towel, needle, laces, polish and decoration.
public sealed partial class level1
{
    public required SceneObject shoesWorking, shoes, dustShoes, foamShoes, shine, lacesShoes, cut, MaskNeedle;
    public required SceneObject gridShoes, needle, laces, shiner;
    public required SoundSource ShowerSound, needleSound;

    internal override SceneObject Dirt => dustShoes;
    protected override SceneObject Foam => foamShoes;
    protected override Plucking Pliers => field ??= FirstPliers(shoesWorking, gridShoes, orderInBasket: 33, spongeCome1);

    /// <summary>
    /// MaskNeedle must have a parent: Stitching unmasks that parent and Polishing later fades it.
    /// </summary>
    SceneObject Stitches => MaskNeedle.Parent!;

    /// <summary>
    /// Fades the same foam and children that Soaping reveals; a layer left out here would stay on
    /// the shoes.
    /// </summary>
    RubStep Rinsing => field ??= Shower(ShowerSound, washesOff: foamShoes.WithChildren());
    RubStep Drying => field ??= Towel(dries: [waterDrops], needleBlink);

    /// <summary>
    /// Every point takes 0.03 off the cut's scale on both axes, so ten points take off 0.3.
    /// Whatever is left of it disappears in Finally.
    /// </summary>
    PointStep Stitching => field ??= new(needle, MaskNeedle)
    {
        Tip = needle[0],
        Spare = 1,
        Sound = needleSound,
        EachPoint = _ => cut.Scale -= (0.03, 0.03),
        Unmasks = Stitches,
        Parking = Parking.InSlot(seconds: 0, scale: 0.4f),
        Finally = cut.Hide,
        Next = lacesBlink,
    };

    RubStep Polishing => field ??= new(shiner, dustShoes, Rate: 0.02f)
    {
        Sound = spraySound,
        EffectsInPlace = [shineParticle, shiner[0].Particles],
        Fades = [Stitches],
        Reveals = [shine],
        Parking = Parking.InSlot(seconds: 0.4f, scale: 0.3f, Ease.InCubic, rotation: -50, order: 60),
        Finally = () => rays.Owner.Position = needle.Position - (700, 0),
        Next = shinerDone,
    };

    public void showerRub1() => Advance(Rinsing);

    public void towelRub1() => Advance(Drying);

    public void needleMove(SceneObject point) => Advance(Stitching, point);

    public void lacesApplyFun() => Run(lacesApply());

    public void shinerRub() => Advance(Polishing);

    public void tickShoesPress()
    {
        if (FinishDecorating(tickBtn)) Run(shoesDone());
    }

    IEnumerable<Wait> needleBlink()
    {
        yield return Wait.Seconds(0.5f);
        ToolSwitches.HideAll([sponge1, shower, towel]);
        ToolSwitches.ShowAll([needle, laces, shiner]);
        // The points are reset before the needle is armed, so that stitching starts from a fresh
        // set.
        ResetPoints(Stitching);
        Arm(needle, withRays: true);
    }

    IEnumerable<Wait> lacesBlink() => ArmAfter(1, laces, withRays: true);

    IEnumerable<Wait> lacesApply()
    {
        // These two make the contact that started this routine, so both are switched off before
        // the first wait.
        dustShoes.Touchable = laces.Touchable = false;
        laces.Hide();
        lacesShoes.Show();
        itemDropSound.Play();
        yield return Wait.Seconds(0.5f);
        SuccessBurst();
        yield return Wait.Seconds(0.5f);
        Run(shinerBlink());
    }

    IEnumerable<Wait> shinerBlink() => ArmAfter(0.5f, shiner, withRays: true);

    IEnumerable<Wait> shinerDone()
    {
        yield return Wait.Seconds(1);
        gridShoes.Hide();
        Run(decGridCome());
    }

    IEnumerable<Wait> shoesDone()
    {
        SendGridsAway(depth: 30, sideways: -20);
        yield return Wait.Seconds(0.8f);
        SuccessBurst();
        shoesWorking.MoveTo((-10, 0), 1.5f);
        yield return Wait.Seconds(0.5f);
        // crownCome waits 0.1 s and slides for 0.5 s, so the crown is in place 1.1 s after the
        // shoes set off, before their 1.5 s slide ends.
        Run(crownCome());
    }
}
