namespace SparkleStreet.Game.Shell;

/// <summary>The cottage's title and its choice of grades: things fly in one by one and float, and then the locks open.</summary>
public sealed class HomeManager : GradeMenu
{
    const float FloatRange = 0.5f, FloatSpeed = 2;

    /// <summary>Outside a menu this item bounces in, and then stands still.</summary>
    const int GroundedItem = 2;

    public SceneObject? Title;
    public bool isTitleAnim, isMenu;

    /// <summary>The items, and for each the place that it flies in from.</summary>
    public SceneObject[] moveObjs = [], startPoses = [];

    /// <summary>For each item, how long it flies, and how long after its start the next one follows.</summary>
    public float[] animTimes = [], nextMoveObjDelayies = [];

    /// <summary>Shown once, on the first visit.</summary>
    public SceneObject? termsPanel, termsPanelStartPos;

    /// <summary>The parent of the ambient <see cref="particles"/>.</summary>
    public SceneObject? particleP;

    public Particles[] particles = [], rewParticles = [];

    /// <summary>What each grade shows once it is finished.</summary>
    public SceneObject[] showGroup0 = [], showGroup1 = [], showGroup2 = [], showGroup3 = [];

    public string levelFinishStr = "";
    public bool[] isLevelComplete = [];

    float posY;
    float[] floatYs = [];
    bool[] isfloatAnim = [];

    public void LoadScene(int n)
    {
        Preferences.Set("Grade", n);
        LoadScene("L1");
    }

    /// <summary>Erases everything that is stored, not only the grades, so a scene must ask before it calls this.</summary>
    public void ResetAndLoadMenu()
    {
        Preferences.Clear();

        // The locks and rosettes are drawn again at once. Left as they were until the screen is next opened, they would
        // show progress that is gone, and an open-looking grade would take the child into a grade that is locked again.
        LockControl();
    }

    public void LearnMore() => World.Host.OpenLink(Settings.Current.PrivacyPage);

    public void AnimateIntro() => Title?.popUp(0, 1, 1.5f);

    public void EnableFloating(int n) => (floatYs[n], isfloatAnim[n]) = (moveObjs[n].Position.Y, isMenu || n != GroundedItem);

    public void ParticleControl() => Dice.Pick(particles).Play();

    public void LockControl()
    {
        if (locks.Length == 0) return;
        ShowLocks();
        levelFinishStr = StoredFlags.FinishedGrades.Read();
        isLevelComplete = FlagsOf(levelFinishStr);
        SceneObject[][] groups = [showGroup0, showGroup1, showGroup2, showGroup3];
        for (var grade = 0; grade < locks.Length; grade++)
        {
            groups[grade].Active(isLevelComplete[grade]);
            if (!isLockOpened[grade] || rewParticles.Length == 0) continue;
            rewParticles[grade].Play();
            SettingsManager.Instance?.RevealSnd();
        }
    }

    protected override void Started()
    {
        if (isTitleAnim && Title is not null)
        {
            Title.SetScale(0);
            posY = Title.Position.Y;
            After(0.3f, AnimateIntro);
        }
        if (particleP is not null) particles = [.. particleP.Children.Select(child => child.Get<Particles>())];
        if (moveObjs.Length == 0) return;

        (floatYs, isfloatAnim) = (new float[moveObjs.Length], new bool[moveObjs.Length]);
        moveObjs.Active(false);
        termsPanel?.Hide();
        Run(FlyIn());
    }

    protected override void Frame()
    {
        if (isTitleAnim && Title is not null) Bob(Title, posY, FloatRange, FloatSpeed);
        for (var i = 0; i < isfloatAnim.Length; i++)
            if (isfloatAnim[i]) Bob(moveObjs[i], floatYs[i], FloatRange, FloatSpeed);
    }

    IEnumerable<Wait> FlyIn()
    {
        foreach (var (i, item) in moveObjs.Index())
        {
            var curve = isMenu || i is 0 or 1 or 9 ? Ease.OutCirc : i == GroundedItem ? Ease.OutElastic : Ease.OutBack;
            item.moveToEffectHome(item, startPoses[i], curve, animTimes[i], EnableFloating, i);
            yield return Wait.Seconds(nextMoveObjDelayies[i]);
        }
        if (termsPanel is not null && Preferences.GetInt("Term") == 0)
        {
            Preferences.Set("Term", 1);
            termsPanel.moveFromEffect(termsPanelStartPos!, Ease.OutCirc, 0.4f);
        }
        if (particles.Length > 0) Every(0.2f, 0.2f, ParticleControl);
        LockControl();
    }
}
