/*
 * Sets the order of the first clinic by choosing what follows each shared step. Opening starts
 * with the plucker unless FirstStep names another routine. The scaler leads to the dot remover and
 * the gel to the hole remover, while the spray joins the same chain at the dot remover.
 */
namespace SparkleStreet.Game.Levels.Clinic;

/// <summary>The first clinic: the dentist's chain or, entered elsewhere, tooth brushing or the check-up.</summary>
public sealed class level2(ShellParts shell, ClinicParts parts) : ClinicLevel(shell, parts)
{
    public static level2? instance => World.Current.Published<level2>();
    public static level2? Instance => instance;

    /// <summary>The step with which the scene enters the chain, if not the first.</summary>
    public Func<IEnumerable<Wait>>? FirstStep { get; set; }

    protected override bool StopsGermEffect => true;

    protected override RubStep Scaling =>
        field ??= QuickRub(dustRemover, dustHard, rubSound, dotRemoverCome) with { Fades = [dustHard] };

    protected override RubStep Gelling =>
        field ??= QuickRub(gel, xRayImage, dropSound, holeRemoverCome) with { Fades = [xRayImage], Finally = PayAndRecount };

    /// <summary>
    /// Reloads whichever scene is running, not a fixed one.
    /// </summary>
    public void GoTolevel2() => LeaveFor(World.Scene.Name);

    public void GoToLevel3() => LeaveFor("level3");

    protected override void BindTargets() => BindDecay(openMouth);

    /// <summary>
    /// Read once, 0.2 seconds after Started, so FirstStep must be set by then.
    /// </summary>
    protected override IEnumerable<Wait> Opening() => (FirstStep ?? pluckerCome)();

    protected override IEnumerable<Wait> dustRemoverCome() => Bring(dustRemover, (0.09, -5.21));

    protected override IEnumerable<Wait> magnifierMCome()
    {
        // This method has no yield of its own, so the slide begins when it is called, before the
        // returned waits are run.
        Slide(magnifierM, (0, -4.8));
        return ArmAfter(0.5f, magnifierM);
    }

    protected override IEnumerable<Wait> magnifierMove()
    {
        // Turned off first so that the water takes no further touches while the magnifier grows
        // and moves.
        water.Touchable = false;
        magnifierM.Lock();
        dragSound.Play();
        magnifierM.ScaleTo(Vec.All(1.4f), 0.5f, Ease.InCubic);
        Slide(magnifierM, magMovePos, 0.5f);
        yield return Wait.Seconds(0.5f);
        germsM.ShowAll();
        SuccessBurst();
        yield return Wait.Seconds(0.5f);
        Run(gunCome());
    }

    protected override IEnumerable<Wait> sprayBlink2()
    {
        yield return Wait.Seconds(0.5f);
        Slide(magnifierM, (0, -14.8));
        // Bring adds its own half second and then 0.8 to settle, so the spray is armed 1.8 seconds
        // after this routine starts.
        Run(Bring(spray2, (0.03, -4.9), settle: 0.8f));
    }

    protected override IEnumerable<Wait> AfterSpray() => dotRemoverCome();
}
