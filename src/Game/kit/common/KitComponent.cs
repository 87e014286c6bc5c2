namespace SparkleStreet.Game.Kit;

/// <summary>
/// A piece of the scene kit. Kit components do not know each other: a scene chains them by their completion events, each
/// starting by its own flag when its object is first active, or when its start operation is called.
/// </summary>
public abstract class KitComponent : Component
{
    bool isSetUp;

    /// <summary>The sounds of the scene's settings panel.</summary>
    protected static SettingsManager? settingMngr => SettingsManager.Instance;

    /// <summary>
    /// Fires the entry that a counter points at, if any. The counter moves first, as a listener may come back for more.
    /// </summary>
    protected static void FireNext(SceneEvent[] events, ref int counter)
    {
        if (counter < events.Length) events[counter++].Fire();
    }

    /// <summary>Prepares the component, once.</summary>
    protected virtual void SetUp() { }

    /// <summary>What the component does of its own accord after the set-up: this is where a start flag is read.</summary>
    protected virtual void StartItself() { }

    /// <summary>
    /// For start operations that activate their own object: a set-up that came after them would undo their work.
    /// </summary>
    protected void SetUpOnce()
    {
        if (isSetUp) return;
        isSetUp = true;
        SetUp();
    }

    protected sealed override void Started()
    {
        SetUpOnce();
        StartItself();
    }
}

/// <summary>A component that a scene may also use to end the level.</summary>
public abstract class KitStep : KitComponent
{
    public SceneObject? nextBtn, moreBtn;

    /// <summary>The house-ad square.</summary>
    public SceneObject? hAd;

    public virtual void LevelFinished1()
    {
        nextBtn?.Show();
        settingMngr?.LevelFinishSnd();
        hAd?.Show();
        moreBtn?.Show();
    }
}
