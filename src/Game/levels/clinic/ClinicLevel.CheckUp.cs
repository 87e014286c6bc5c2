/*
 * Runs the check-up from the draining pipe to the end of the level. RubPipe advances Draining,
 * which leads to the mask; once the mask is placed, holding the oxygen button sets isMaskWorking,
 * and Frame fills the progress bar until maskDone. The stethoscope follows as another rub step,
 * then the cuff, whose bulb is pressed until bpMove clears it away and starts levelUpCal. The bar
 * and the guiding hand are shared between steps, so each step has to leave them ready for the
 * next.
 */
namespace SparkleStreet.Game.Levels.Clinic;

// Pipe, oxygen mask, stethoscope and pressure cuff.
public abstract partial class ClinicLevel
{
    /// <summary>
    /// Eight presses pump; the ninth finds the count full and ends the measurement instead.
    /// </summary>
    const int Pumps = 8;
    static readonly Vec StethoscopePlace = (-1.48, -5.19), BesideBulb = (1.7, 1);

    public SceneObject pipeM = parts.pipeM, oxygenMask = parts.oxygenMask;
    public SceneObject maskCollider = parts.maskCollider, oxyBtn = parts.oxyBtn;

    /// <summary>Where the mask sits on each patient.</summary>
    public Vec[] maskPos = parts.maskPos;

    public Particles maskParticle = parts.maskParticle;
    public SoundSource maskSound = parts.maskSound, stethoSound = parts.stethoSound, bPSound = parts.bPSound;

    /// <summary>Set while the oxygen button is held.</summary>
    public bool isMaskWorking;

    /// <summary>The heart monitor. Its first child beats while the stethoscope listens.</summary>
    public SceneObject ZoomInStetho = parts.ZoomInStetho;

    public SceneObject stethoScope = parts.stethoScope, stethoCollider = parts.stethoCollider;

    /// <summary>The cuff as a tool; then, once it is on the arm, its bulb and its gauge.</summary>
    public SceneObject bp = parts.bp, bp2 = parts.bp2, bp3 = parts.bp3;

    public SceneObject bpCollider = parts.bpCollider, needle = parts.needle;
    public int bpPress;
    public float rotateVar;

    RubStep Draining => field ??= new(pipeM, water, 0.005f)
    {
        Sound = showerSound,
        EffectsInPlace = [pipeM[0].Particles],
        Fades = [water],
        Parking = ParkAt((0.3, -26.55)),
        Finally = CoinMove,
        Next = maskCome,
    };

    RubStep Listening => field ??= new(stethoScope, stethoCollider, 0.005f)
    {
        Sound = stethoSound,
        Parking = ParkAt(StethoscopePlace),
        Finally = () =>
        {
            ShowHeart(beating: false);
            CoinMove();
        },
        Next = bpCome,
    };

    public IEnumerable<Wait> pipeCome() => Bring(pipeM, (0.3, -6.55));

    public void RubPipe(SceneObject collision) => Advance(Draining);

    /// <summary>
    /// Needs an entry in maskPos for the current patient, or the index fails. The falling body, if
    /// there is one, comes off before the slide so that it has no part in the mask's movement.
    /// </summary>
    public void maskPlaceOnMouth()
    {
        oxygenMask.Lock();
        if (oxygenMask.Find<FallingBody>() is { } body) oxygenMask.Remove(body);
        maskCollider.Touchable = false;
        Slide(oxygenMask, maskPos[currentAnimal]);
        oxygenMask.ScaleTo(Vec.One, SlideSeconds, Ease.InCubic);
        Run(maskIndi());
    }

    public void maskWorking()
    {
        handIndi.Hide();
        isMaskWorking = true;
        maskParticle.Play();
        maskSound.Play();
    }

    public void maskWorkingStop()
    {
        handIndi.Show();
        StopOxygen();
    }

    public void stethoRub(SceneObject collision)
    {
        // The heart is set beating only when the sound isn't already playing, so repeated contacts
        // leave the beat alone. The test has to come before Advance, which is given that sound.
        if (!stethoSound.IsPlaying) ShowHeart(beating: true);
        Advance(Listening);
    }

    public void bpMoveFun()
    {
        handIndi.Hide();
        bp.Lock();
        // The bulb shows at once but stays locked; bpindi makes it touchable a second later, when
        // the count and the needle's angle have been set.
        bp2.IsLocked = true;
        (bp.Active, bp2.Active, bp3.Active) = (false, true, true);
        Run(bpindi());
    }

    public void bpMoveFun0() => Run(bpMoveUser());

    /// <summary>
    /// Adds 0.0025 in each frame that the button is held. From an empty bar, 0.97 / 0.0025 is 388
    /// steps, so the mask is done after roughly 390 frames.
    /// </summary>
    protected override void Frame()
    {
        if (!isMaskWorking) return;
        if (statusSlider.Value > 0.97f) Run(maskDone());
        else ShowProgress(statusSlider.Value + 0.0025f);
    }

    /// <summary>
    /// Leaves the progress bar as it is, so letting go of the button only pauses the filling and
    /// the next press carries on from there.
    /// </summary>
    void StopOxygen()
    {
        isMaskWorking = false;
        maskParticle.Stop();
        maskSound.Stop();
    }

    void ShowHeart(bool beating) => (ZoomInStetho[0].Active, ZoomInStetho[0].Pulsing) = (true, beating);

    IEnumerable<Wait> maskCome() => Bring(oxygenMask, (0.61, -6.63), settle: 0.5f);

    IEnumerable<Wait> maskIndi()
    {
        yield return Wait.Seconds(0.5f);
        SuccessBurst();
        yield return Wait.Seconds(0.5f);
        PointAt(oxygenMask, (-0.6, 2.2));
        Arm(oxyBtn);
    }

    IEnumerable<Wait> maskDone()
    {
        // Must come before the first wait: while isMaskWorking is set and the bar is full, Frame
        // would start this coroutine again.
        StopOxygen();
        handIndi.Hide();
        ResetProgress();
        oxyBtn.Lock();
        SuccessBurst();
        yield return Wait.Seconds(0.5f);
        Slide(oxygenMask, (-1.13, -15.38));
        yield return Wait.Seconds(0.5f);
        Run(stethoCome());
    }

    IEnumerable<Wait> stethoCome() => Bring(stethoScope, StethoscopePlace, then: () => Slide(ZoomInStetho, (1.57, -5)));

    IEnumerable<Wait> bpCome()
    {
        yield return Wait.Seconds(0.3f);
        Slide(ZoomInStetho, (1.57, -15));
        Slide(stethoScope, (-1.48, -15.19));
        yield return Wait.Seconds(0.5f);
        bp.MoveTo((-0.12, -5.16), 0.6f, Ease.InCubic);
        yield return Wait.Seconds(0.4f);
        // Reached 0.4 seconds into a glide of 0.6, so the cuff can be taken just before it comes
        // to rest.
        bp.Touchable = bp.Pulsing = true;
    }

    IEnumerable<Wait> bpindi()
    {
        yield return Wait.Seconds(1);
        PointAt(bp3, BesideBulb);
        (bp2.Touchable, bpPress, rotateVar) = (true, 0, 265);
    }

    IEnumerable<Wait> bpMoveUser()
    {
        handIndi.Hide();
        // Locked for the second that a pump lasts, so presses cannot overlap and each one counts
        // once. On the finishing press it stays locked.
        bp2.Lock();
        if (bpPress >= Pumps)
        {
            Run(bpMove());
            yield break;
        }
        bpPress++;
        bPSound.Play();
        // Subtracts first, then turns the needle: from 265 the first pump gives 250 and the eighth
        // 145.
        needle.Rotation = rotateVar -= 15;
        bp2.Pulsing = true;
        yield return Wait.Seconds(1);
        (bp2.Pulsing, bp2.Scale, bp2.Touchable) = (false, Vec.One, true);
        PointAt(bp3, BesideBulb);
        bPSound.Stop();
    }

    /// <summary>
    /// Ends the level about 5.7 seconds after the last press: 0.1, then 4 from the start of the
    /// needle's clip, then 0.8 twice. The cuff is shown again in place of bulb and gauge so that it
    /// can be seen gliding out.
    /// </summary>
    IEnumerable<Wait> bpMove()
    {
        handIndi.Hide();
        handIndi.Get<ClipPlayer>().Stop();
        yield return Wait.Seconds(0.1f);
        dragSound.Play();
        bp2.Lock();
        PlayOnTable("needleMoveBack");
        yield return Wait.Seconds(4);
        ResetProgress();
        SuccessBurst();
        CoinMove();
        yield return Wait.Seconds(0.8f);

        // A cuff that met the arm while gliding back would otherwise finish that glide, and stay.
        bp.Get<DragTool>().isDone = false;
        (bp.Active, bp2.Active, bp3.Active) = (true, false, false);
        bp.MoveTo((-0.12, -15.16), 0.6f, Ease.InCubic);
        yield return Wait.Seconds(0.8f);
        Run(levelUpCal());
    }
}
