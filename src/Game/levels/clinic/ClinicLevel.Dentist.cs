/*
 * Runs the dentist's part of the treatment: removers that clear spots, the x-ray and the gel. Each
 * tool has a Come routine that slides it in and arms it, a Rub method that feeds contacts to its
 * step, and a step whose Next starts the following routine. Spot steps count finished spots in
 * toolCount, shared with the pulling of leaves and teeth, so it must be zero when a tool arrives.
 * BindDecay has to run before a step that uses the mouth's targets is built.
 */
namespace SparkleStreet.Game.Levels.Clinic;

// The dentist's removers, the x-ray and the gel.
public abstract partial class ClinicLevel
{
    /// <summary>The first child of each is its effect.</summary>
    public SceneObject dirtRemover = parts.dirtRemover, dustRemover = parts.dustRemover, dotRemover = parts.dotRemover,
        holeRemover = parts.holeRemover, gel = parts.gel;

    public SceneObject xRay = parts.xRay, tickBtn2 = parts.tickBtn2;
    public SoundSource dirtRemoverSound = parts.dirtRemoverSound, dotRemoverSound = parts.dotRemoverSound;
    public SoundSource xRaySound = parts.xRaySound, dropSound = parts.dropSound;

    // Bound from a mouth at the start of the scene.
    public SceneObject[] dustGreen = [], dustBlack = [], holes = [];
    /// <summary>
    /// BindDecay sets both; level3 binds dustHard itself and leaves xRayImage null.
    /// </summary>
    public SceneObject dustHard = null!, xRayImage = null!;

    /// <summary>The two steps that each clinic has its own values for.</summary>
    protected abstract RubStep Scaling { get; }

    protected abstract RubStep Gelling { get; }

    /// <summary>
    /// Built on first use and then kept. PayAndRecount puts toolCount back to zero at its end, so
    /// the next four spots count from the start.
    /// </summary>
    ToolStep Polishing => field ??= SpotStep(dirtRemover, dirtRemoverSound, endRotation: 0, dustRemoverCome);
    ToolStep Drilling => field ??= SpotStep(dotRemover, dotRemoverSound, endRotation: null, plasCome);
    ToolStep Filling => field ??= SpotStep(holeRemover, dirtRemoverSound, endRotation: 7.7f, levelUpCal);

    /// <summary>Takes the dentist's targets from a mouth that is laid out for them.</summary>
    public void BindDecay(SceneObject mouth)
    {
        // The order of the mouth's children is the contract: 0 holds the teeth, 1-3 are leaves,
        // 4-7 green spots, 8 the hard dust, 9-12 black spots, 13 the x-ray image and 14-17 holes.
        // ChildrenOf returns a shorter array when children are lacking, and a spot step with fewer
        // than four spots cannot finish.
        teethPick = ChildrenOf(mouth[0], 0, 2);
        leaves = ChildrenOf(mouth, 1, 3);
        dustGreen = ChildrenOf(mouth, 4, 4);
        dustHard = mouth[8];
        dustBlack = ChildrenOf(mouth, 9, 4);
        xRayImage = mouth[13];
        holes = ChildrenOf(mouth, 14, 4);
    }

    /// <summary>
    /// Each call takes 0.007 off the spot's alpha until it is 0.2 or less, so a spot that starts at
    /// 1 needs 115 calls.
    /// </summary>
    public void greenDustRub(SceneObject collision) => RubSpot(Polishing, collision);

    public void hardDustRub(SceneObject collision) => Advance(Scaling);

    public void blackDustRub(SceneObject collision) => RubSpot(Drilling, collision);

    public void gelRub(SceneObject collision) => Advance(Gelling);

    public void holeRub(SceneObject collision) => RubSpot(Filling, collision);

    public void xRaymove()
    {
        tickBtn2.Show();
        xRaySound.KeepPlaying();
    }

    public void tickPress2()
    {
        // A refused press ends here, so it cannot start a second gelCome.
        if (!TakeTick(tickBtn2)) return;
        xRay.Lock();
        xRay.Pulsing = xRayImage.Touchable = false;
        xRaySound.Stop();
        // Unmasked before the x-ray slides away, because level2's gel step still has this image as
        // its target and fades it.
        xRayImage.Sprite.Masking = Masking.None;
        Slide(xRay, (0.06, -15.15));
        Run(gelCome());
    }

    /// <summary>
    /// The spots become touchable only after the tool is armed, so none can be rubbed while it is
    /// still waiting to come in.
    /// </summary>
    public IEnumerable<Wait> dotRemoverCome() => Bring(dotRemover, (0.05, -5.29), then: () => dustBlack.SetTouchable(true));

    public IEnumerable<Wait> holeRemoverCome() => Bring(holeRemover, (0.54, -4.93), then: () => holes.SetTouchable(true));

    protected abstract IEnumerable<Wait> dustRemoverCome();

    protected IEnumerable<Wait> gelCome() => Bring(gel, (0, -5.42));

    /// <summary>What the scaler, the gel and the cream spreader have in common.</summary>
    protected RubStep QuickRub(SceneObject tool, SceneObject target, SoundSource sound, Func<IEnumerable<Wait>> next) =>
        new(tool, target, 0.008f)
        {
            Sound = sound,
            EffectsInPlace = [tool[0].Particles],
            Parking = ParkAt((0.09, -15.21)),
            Finally = CoinMove,
            Next = next,
        };

    IEnumerable<Wait> dirtRemoverCome()
    {
        yield return Wait.Seconds(0.5f);
        Slide(plucker, (1.43, -15.66));
        Slide(tray, (1.59, -15.61));
        // Bring waits half a second before its callback, longer than the tray's 0.4-second slide,
        // so the leaves go once the tray has left. The tray must be empty before teeth arrive:
        // Drop finds the new item as tray[toolCount], and the first tooth is looked up at 0.
        Run(Bring(dirtRemover, (0.3, -5), then: () =>
        {
            foreach (var leaf in tray.Children) leaf.Destroy();
            dustGreen.SetTouchable(true);
        }));
    }

    IEnumerable<Wait> xRayCome() => Bring(xRay, (0.06, -5), then: xRayImage.Show);
}
