/*
 * Carries the tooth cleaning from the paste to the spray as a chain of steps. pasteCome brings
 * brush and tube, their contact runs pasteDrop, and that arms the brush. After that the rub
 * handlers advance RubSteps, whose Next names the coroutine that follows. Where the clinics
 * differ, the chain passes through abstract coroutines. What one step reveals, such as the foam or
 * the waterScreen, the next one fades, so their order matters.
 */
namespace SparkleStreet.Game.Levels.Clinic;

// Paste, brush, shower, towel, magnifier, germ gun and spray.
public abstract partial class ClinicLevel
{
    /// <summary>
    /// Both where the brush arrives and where it is parked after brushing; showerCome later sends
    /// it ten units straight down from here.
    /// </summary>
    static readonly Vec BrushPlace = (-1.21, -5.49);

    /// <summary>Its first two children show it with paste on; its own sprite shows it bare.</summary>
    public SceneObject brush = parts.brush;

    /// <summary>The stain on the teeth. Its children, but for the last, are the foam.</summary>
    public SceneObject yellow = parts.yellow;

    /// <summary>The first child of each is its effect.</summary>
    public SceneObject shower = parts.shower, gun = parts.gun, spray2 = parts.spray2;

    /// <summary>
    /// Zones over the mouth: the first for the shower, magnifier, gun and pipe, the second for the spray and the wire.
    /// </summary>
    public SceneObject water = parts.water, spryaCollider2 = parts.spryaCollider2;

    public SceneObject pasteTube = parts.pasteTube, waterScreen = parts.waterScreen;
    public SceneObject towel = parts.towel, magnifierM = parts.magnifierM;
    public SceneObject[] germsM = parts.germsM;
    public Vec magMovePos = parts.magMovePos;
    public Particles teethBubbles = parts.teethBubbles, germParticle = parts.germParticle, shineParticle = parts.shineParticle;
    public SoundSource rubSoundTeeth = parts.rubSoundTeeth, showerSound = parts.showerSound;
    public SoundSource CRemoverSound = parts.CRemoverSound, spraySound = parts.spraySound;

    /// <summary>Whether the end of the gun's step also stops the effect on the germs.</summary>
    protected abstract bool StopsGermEffect { get; }

    /// <summary>
    /// With four children this gives the first three; with one or none it is empty. Brushing
    /// reveals these objects and Rinsing fades the same ones.
    /// </summary>
    SceneObject[] Foam => [.. yellow.Children.SkipLast(1)];

    /// <summary>
    /// Built on first use and then kept, as are the other steps, so the objects and the foam list
    /// are those of that moment. Assigning a new brush or yellow afterwards does not reach the
    /// step.
    /// </summary>
    RubStep Brushing => field ??= new(brush, yellow, 0.008f)
    {
        Sound = rubSoundTeeth,
        EffectsInPlace = [teethBubbles],
        Fades = [yellow],
        Reveals = Foam,
        Parking = ParkAt(BrushPlace, scale: 1, rotation: 0),
        Finally = () =>
        {
            CoinMove();
            // The drag tool shows the paste on a press and hides it on a release; this leaves the
            // brush bare when the step itself ends.
            ShowPasteOnBrush(false);
        },
        Next = showerCome,
    };

    RubStep Rinsing => field ??= new(shower, water, 0.005f)
    {
        Sound = showerSound,
        EffectsInPlace = [shower[0].Particles, teethBubbles],
        Fades = Foam,
        Reveals = [waterScreen],
        Parking = ParkAt((0.27, -15.6), scale: 0.8f, rotation: 0),
        Finally = PayAndRecount,
        Next = towelCome,
    };

    RubStep Drying => field ??= new(towel, waterScreen, 0.005f)
    {
        Sound = rubSound,
        Fades = [waterScreen],
        Parking = ParkAt((0, -15)),
        Finally = CoinMove,
        Next = magnifierMCome,
    };

    RubStep Zapping => field ??= new(gun, water, 0.005f)
    {
        Sound = CRemoverSound,
        EffectsInPlace = [gun[0].Particles],
        Parking = ParkAt((0, -15)),
        Finally = () =>
        {
            if (StopsGermEffect) germParticle.Stop();
            CoinMove();
            germsM.HideAll();
        },
        Next = sprayBlink2,
    };

    RubStep Spraying => field ??= new(spray2, spryaCollider2, 0.005f)
    {
        Sound = spraySound,
        EffectsInPlace = [shineParticle, spray2[0].Particles],
        Parking = ParkAt((0.03, -15.26), scale: 0.6f, rotation: 0),
        Finally = CoinMove,
        Next = AfterSpray,
    };

    public void pasteDropFun() => Run(pasteDrop());

    public void brushRubTeeth(SceneObject collision) => Advance(Brushing);

    public void showerRub(SceneObject collision) => Advance(Rinsing);

    public void towelRub(SceneObject collision) => Advance(Drying);

    public void magnifierMoveFun() => Run(magnifierMove());

    public void gunMoveFun()
    {
        // Called again and again while the gun touches the water zone. The step's own sound serves
        // as the sign that zapping is under way, so the germs don't get a new tremble at every
        // call. Test it before Advance, which works with that sound. A release stops both the
        // sound and the tweens, so the next press can start them afresh.
        if (!CRemoverSound.IsPlaying)
        {
            var tremble = new ShakeTween((0.5, 0.5)) { OfScale = true, Seconds = 0.2f, Ease = Ease.Linear, Loop = Loop.PingPong };
            foreach (var germ in germsM) germ.Animate(tremble);
        }
        germParticle.Play();
        Advance(Zapping);
    }

    public void sprayCollide2() => Advance(Spraying);

    public IEnumerable<Wait> pasteCome()
    {
        yield return Wait.Seconds(0.5f);
        Slide(brush, BrushPlace);
        Slide(pasteTube, (1.32, -5.38));
        Run(ArmAfter(0.5f, pasteTube));
    }

    /// <summary>
    /// Has no yield of its own, so the slide starts as soon as this is called, and only the arming
    /// waits for the returned sequence to be run.
    /// </summary>
    public IEnumerable<Wait> gunCome()
    {
        Slide(gun, (0, -5));
        return ArmAfter(0.5f, gun);
    }

    internal void ShowPasteOnBrush(bool pasted) =>
        (brush[0].Active, brush[1].Active, brush.Sprite.Enabled) = (pasted, pasted, !pasted);

    /// <summary>
    /// Drying leads here, so each clinic decides what happens between the towel and the gun.
    /// </summary>
    protected abstract IEnumerable<Wait> magnifierMCome();

    protected abstract IEnumerable<Wait> magnifierMove();

    protected abstract IEnumerable<Wait> sprayBlink2();

    protected abstract IEnumerable<Wait> AfterSpray();

    IEnumerable<Wait> pasteDrop()
    {
        // Brush and tube are both taken out of play before the first wait, so neither can be
        // dragged off during the clip. The brush is armed again about two seconds later: 1.5 here
        // and 0.5 in brushBlink.
        brush.Touchable = false;
        pasteTube.Lock();
        PlayOnTable("pasteMove");
        yield return Wait.Seconds(1.5f);
        SuccessBurst();
        Run(brushBlink());
    }

    IEnumerable<Wait> brushBlink() => ArmAfter(0.5f, brush);

    IEnumerable<Wait> showerCome()
    {
        yield return Wait.Seconds(0.5f);
        openMouth.Show();
        Slide(brush, (-1.21, -15.49));
        Slide(pasteTube, (1.32, -15.38));
        Run(Bring(shower, (0.27, -5.6)));
    }

    IEnumerable<Wait> towelCome() => Bring(towel, (0, -5));
}
