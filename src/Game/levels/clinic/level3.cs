/*
 * Leads the second clinic from the sore mouth to the glue for the braces. The order is ice,
 * magnifier, five germs, gel, cream spreader, scaler, pimple remover, spray and glue. Most links
 * are the Next of a step; the magnifier hands over through killGerms, which starts the gel after
 * the fifth germ. BindTargets must run before the steps are first used, because they keep the
 * targets they were built with.
 */
namespace SparkleStreet.Game.Levels.Clinic;

/// <summary>The second clinic: a sore mouth is soothed and cleaned, and then gets its braces.</summary>
public sealed partial class level3(ShellParts shell, ClinicParts parts) : ClinicLevel(shell, parts)
{
    /// <summary>
    /// germsM needs at least this many germs, or killGerms never reaches the gel.
    /// </summary>
    const int Germs = 5;

    public required SceneObject ice, creamSpreader, pRemover;

    /// <summary>The close-up, what dims the room behind it, and the zone over it.</summary>
    public required SceneObject magnifier2, bgMag, dummyMag;

    public required SceneObject creamDrop, creamFill;
    public required SoundSource killSound, creamSpreaderSound;

    // Bound from the mouth at the start of the scene.
    public SceneObject swelling = null!;
    public Particles iceParticle = null!;
    public SceneObject[] pimples = [];

    public int germCount;

    public static level3? instance => World.Current.Published<level3>();
    public static level3? Instance => instance;

    protected override bool StopsGermEffect => false;

    /// <summary>
    /// Reveals the cream drop that Spreading later fades out while it reveals creamFill.
    /// </summary>
    protected override RubStep Gelling =>
        field ??= QuickRub(gel, dummyMag, dropSound, creamSpreaderCome) with { Reveals = [creamDrop], Finally = PayAndRecount };

    protected override RubStep Scaling => field ??= QuickRub(dustRemover, dustHard, creamSpreaderSound, pimpleRemoverCome) with
    {
        Fades = dustHard.WithChildren(),
        Finally = PayAndRecount,
    };

    /// <summary>
    /// Captures swelling and iceParticle on first use; binding another mouth afterwards would not
    /// change a step already built.
    /// </summary>
    RubStep Cooling => field ??= new(ice, swelling, 0.005f)
    {
        Sound = rubSound,
        EffectsInPlace = [iceParticle],
        Fades = [swelling],
        Parking = ParkAt((0, -15.26)),
        Finally = CoinMove,
        Next = magnifierMCome,
    };

    RubStep Spreading => field ??= QuickRub(creamSpreader, dummyMag, creamSpreaderSound, dustRemoverCome) with
    {
        Fades = [creamDrop],
        Reveals = [creamFill],
    };

    /// <summary>
    /// Ends at the fourth pimple. It counts in toolCount, which Scaling has just set back to zero
    /// through PayAndRecount.
    /// </summary>
    ToolStep Soothing => field ??= SpotStep(pRemover, creamSpreaderSound, endRotation: 0, sprayBlink2);

    public void GoTolevel3() => LeaveFor("level3");

    public void GoToLevel4() => LeaveFor("level4");

    public void iceRub(SceneObject collision) => Advance(Cooling);

    public void spreadCream(SceneObject collision) => Advance(Spreading);

    public void pimpleRub(SceneObject collision) => RubSpot(Soothing, collision);

    public void killGerms(SceneObject cuurentgGrm)
    {
        cuurentgGrm.ScaleTo((1.2, 1.2, 1), 0.1f, Ease.Spring);
        // Stops a germ that is still fading from being touched again and counted twice.
        cuurentgGrm.Touchable = false;
        cuurentgGrm.Animate(new FadeTween(0) { Seconds = 0.7f });
        germParticle.Owner.LocalPosition = cuurentgGrm.LocalPosition;
        germParticle.Play();
        killSound.Play();
        // The first four germs stop here and the fifth goes on. A later one would stop here too,
        // since the count is not reset, so the gel comes only once.
        if (++germCount != Germs) return;
        SuccessBurst();
        Run(gelCome());
    }

    protected override void BindTargets()
    {
        (swelling, iceParticle, dustHard) = (openMouth[1], openMouth[2].Particles, openMouth[3]);
        // Children 4-7 are the pimples, 8 and 9 the glue and the wire, and 10-20 the eleven brace
        // slots, so moving a child in the mouth shifts what the steps act on.
        pimples = ChildrenOf(openMouth, 4, 4);
        (glueTeeth, wireTeeth) = (openMouth[8], openMouth[9]);
        bracesTeeth = ChildrenOf(openMouth, 10, BraceCount);
    }

    protected override IEnumerable<Wait> Opening() => iceCome();

    protected override IEnumerable<Wait> magnifierMCome() => Bring(magnifierM, (0, -4.8), settle: 0.5f);

    protected override IEnumerable<Wait> magnifierMove()
    {
        dummyMag.Touchable = false;
        magnifierM.Lock();
        // Swaps the hand magnifier for the close-up, so the germs below are shown with the
        // close-up already open.
        ShowCloseUp(true);
        dragSound.Play();
        yield return Wait.Seconds(0.5f);
        germsM.ShowAll();
        germsM.SetTouchable(true);
        SuccessBurst();
    }

    protected override IEnumerable<Wait> dustRemoverCome()
    {
        yield return Wait.Seconds(1);
        // Brings the hand magnifier back into view first, so that it can be seen sliding out. The
        // scaler starts only when that slide's 0.7 seconds are over, 1.7 seconds after the start.
        ShowCloseUp(false);
        Slide(magnifierM, (0, -14.8), 0.7f);
        yield return Wait.Seconds(0.7f);
        Slide(dustRemover, (0.09, -5.21));
        Arm(dustRemover);
    }

    protected override IEnumerable<Wait> sprayBlink2() => Bring(spray2, (0.03, -4.9), settle: 0.5f);

    protected override IEnumerable<Wait> AfterSpray() => glueCome();

    IEnumerable<Wait> iceCome() => Bring(ice, (0, -5.26), settle: 0.5f);

    IEnumerable<Wait> creamSpreaderCome() => Bring(creamSpreader, (0, -5));

    IEnumerable<Wait> pimpleRemoverCome() => Bring(pRemover, (0.09, -4.81), then: () => pimples.SetTouchable(true));

    /// <summary>
    /// The close-up and the hand magnifier are never both active after this: true shows the
    /// close-up and its backdrop, false only the hand magnifier.
    /// </summary>
    void ShowCloseUp(bool open) => (magnifier2.Active, bgMag.Active, magnifierM.Active) = (open, open, !open);
}
