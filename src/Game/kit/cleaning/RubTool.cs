namespace SparkleStreet.Game.Kit;

/// <summary>A tool that rubs one set of pieces. The component sits on the tool.</summary>
public abstract class RubTool : CleaningStep
{
    public required SceneObject hand;

    /// <summary>The rubbing point, if not the tool itself.</summary>
    public SceneObject? toolHit;

    /// <summary>An object whose alpha follows the progress.</summary>
    public SceneObject? myPart;

    public Particles? cleanParticle;
    public bool defaultStart, isPlusMode;

    /// <summary>The particles play by themselves during a drag, rather than at each hit.</summary>
    public bool isParticleOnType;

    public int soundIndex, particleEmitRate;
    public float fadeValue, hitValue;
    public SceneObject[] dust = [];

    /// <summary>Counterparts of the pieces, whose alpha moves the other way.</summary>
    public SceneObject?[] dust1 = [];

    /// <summary>They close while the tool rubs.</summary>
    public EyeBlinkControl[] eyes = [];

    protected bool isCleanStart;
    protected SceneObject? endObj;

    protected SceneObject curHitObj => toolHit ?? curObj ?? Owner;

    /// <summary>The alpha of <see cref="myPart"/>.</summary>
    protected virtual float PartAlpha => isPlusMode ? 1 - Progress : Progress;

    public virtual void setSounds() => settingMngr?.PlayParticleSnd(soundIndex);

    public void EyeClose()
    {
        foreach (var eye in eyes)
            if (!eye.isEyeClose) eye.CloseEye();
    }

    public void EyeOpen()
    {
        foreach (var eye in eyes)
            if (eye.isEyeClose) eye.OpenEye();
    }

    /// <summary>Shows the tool, and the hand that leads it to <paramref name="target"/>.</summary>
    protected void Arm(SceneObject? target)
    {
        SetUpOnce();
        Owner.Show();
        Owner.VisibleObj(true);
        (isCleanStart, endObj) = (true, target);
        if (endObj is not null) hand.Demonstrate(Owner, endObj);
    }

    protected void BeginRubbing(SceneObject tool)
    {
        hand.HideHand();
        PickUp(tool);
        loader?.Show();
        setSounds();
        cleanParticle?.Owner.Show();
    }

    protected void RubDust() => Rub(
        new AlphaRub(dust, hitValue, fadeValue, isPlusMode)
        {
            Along = (dust1, isPlusMode ? -fadeValue : fadeValue),
            Emits = (isParticleOnType ? null : cleanParticle, particleEmitRate),
        },
        curHitObj);

    protected void StopRubbing()
    {
        cleanParticle?.Owner.Hide();
        EyeOpen();
        settingMngr?.StopSounds();
    }

    protected override void Rubbed(in AlphaRub rub)
    {
        if (rub.Pieces != dust) return;
        EyeClose();
        myPart?.setAlpha(PartAlpha);
    }
}
