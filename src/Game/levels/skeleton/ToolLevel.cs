namespace SparkleStreet.Game.Levels;

/// <summary>A level that is a chain of tool steps. A step is a record of its values; the patterns here do the work.</summary>
public abstract class ToolLevel(ShellParts shell) : SceneController(shell)
{
    const float RubbedEnough = 0.9f;

    public Slider statusSlider = shell.statusSlider;
    public SceneObject handIndi = shell.handIndi;
    public Particles rays = shell.rays;
    public SoundSource clickSound = shell.clickSound;

    /// <summary>The progress of the rub step under way.</summary>
    public float fillValue;

    /// <summary>The points counted in the mask-point step under way.</summary>
    public int MaskCounter;

    protected override void Started() => ResetProgress();

    protected void Arm(SceneObject tool, bool withRays = false)
    {
        tool.Touchable = tool.Pulsing = true;
        tool.IsLocked = false;
        if (withRays) rays.Owner.Position = tool.Position;
    }

    /// <summary>The commonest arming routine: a wait, and the tool is ready where it lies.</summary>
    protected IEnumerable<Wait> ArmAfter(float seconds, SceneObject tool, bool withRays = false)
    {
        yield return Wait.Seconds(seconds);
        Arm(tool, withRays);
    }

    /// <summary>One physics step of rubbing.</summary>
    protected void Advance(RubStep step)
    {
        if (Rub(step)) Complete(step);
    }

    /// <summary>The work of one physics step, for a step that ends in its own way. True when the target is done.</summary>
    protected bool Rub(RubStep step)
    {
        step.Sound?.KeepPlaying();
        step.Effect?.PlayAt(step.Target.Position);
        foreach (var effect in step.EffectsInPlace) effect.Play();
        fillValue += (1 - fillValue) * step.Rate;
        ShowProgress(fillValue);
        step.Blend(fillValue);
        if (fillValue < RubbedEnough) return false;

        step.Target.Touchable = false;
        step.Blend(1);
        step.Effect?.Stop();
        return true;
    }

    /// <summary>Readies every point of a step for its tool, and starts the count.</summary>
    protected void ResetPoints(PointStep step)
    {
        step.SetPoints(shown: true, masked: !step.Reveals, touchable: true);
        MaskCounter = 0;
    }

    /// <summary>Counts one touched point.</summary>
    protected void Advance(PointStep step, SceneObject point)
    {
        MaskCounter++;
        handIndi.Hide();
        step.Sound?.KeepPlaying();
        foreach (var effect in step.EffectsInPlace) effect.Play();
        point.Masks = step.Reveals;
        point.Touchable = false;
        var points = step.Points.Children.Count;
        ShowProgress(statusSlider.Value + 1f / points);
        step.EachPoint?.Invoke(point);
        if (MaskCounter < points - step.Spare) return;

        var stay = step.PointsStay ?? step.Reveals;
        step.SetPoints(shown: stay, masked: stay && step.Reveals, touchable: false);
        step.Unmasks?.Sprite.Masking = Masking.None;
        Complete(step);
    }

    protected void ShowProgress(float share)
    {
        statusSlider.Owner.Show();
        statusSlider.Value = share;
    }

    protected void ResetProgress()
    {
        statusSlider.Value = fillValue = 0;
        statusSlider.Owner.Hide();
    }

    /// <summary>The end that all steps share: the tool is put away, the player is cheered and the chain goes on.</summary>
    protected void Complete(ToolStep step)
    {
        step.Tip?.Touchable = false;
        step.Tool.Pulsing = false;
        step.Tool.Lock();
        step.Parking?.Apply(step.Tool);
        ResetProgress();
        SuccessBurst();
        step.Sound?.Stop();
        foreach (var effect in step.EffectsInPlace) effect.Stop();
        step.Finally?.Invoke();
        if (step.Next is { } next) Run(next());
    }
}
