using SparkleStreet.Game.Ads;

namespace SparkleStreet.Game.Levels;

/// <summary>The level shell: what every mini-game's controller does beside its own steps.</summary>
public abstract class SceneController(ShellParts shell) : Component
{
    protected const string CoinsKey = "TotalCoins";

    public Picture SoundOn = shell.SoundOn, SoundOff = shell.SoundOff;
    public Particles[] explosion = shell.explosion;
    public SoundSource completion = shell.completion;

    public SceneObject coin = shell.coin;
    public Label TotalCoins = shell.TotalCoins;
    public SoundSource coinsSound = shell.coinsSound;

    public SceneObject levelUp = shell.levelUp;
    public Particles explosion1 = shell.explosion1;
    public SoundSource congratzSound = shell.congratzSound, levelUpSound = shell.levelUpSound;

    public SceneObject[] HideItems = shell.HideItems;
    public SceneObject cameraLight = shell.cameraLight;
    public SoundSource CaptureSound = shell.CaptureSound;

    int tempCoins;
    Vec tempSize;

    public SceneEvent StepDone { get; } = shell.StepDone;

    /// <summary>The button whose handler is running.</summary>
    protected SceneObject PressedButton => Pointer.Selected!;

    public void SoundSwitch() => GameSound.Flip(SoundOn, SoundOff);

    public void MoreGame() => World.Host.OpenLink(Settings.Current.PublisherPage);

    public void UpdateCoins(int coins)
    {
        coinsSound.Play();
        // A total that has come near the largest whole number stops there rather than turning negative.
        tempCoins = (int)Math.Clamp((long)coins + Preferences.GetInt(CoinsKey), int.MinValue, int.MaxValue);
        TotalCoins.Text = tempCoins.ToString();
        Preferences.Set(CoinsKey, tempCoins);
    }

    public virtual void CoinMove()
    {
        UpdateCoins(1);
        coin.Get<ClipPlayer>().Play();
    }

    public IEnumerable<Wait> levelUpCal()
    {
        yield return Wait.Seconds(1.5f);
        levelUpCall();
    }

    public virtual void levelUpCall()
    {
        congratzSound.Play();
        explosion1.Play();
        levelUpSound.Play();
        levelUp.Show();
    }

    /// <summary>Keeps exactly one of the parent's children enlarged.</summary>
    public void IncreaseSize(SceneObject obj, SceneObject parent) => Highlight.Enlarge(obj, parent, ref tempSize);

    public virtual void CaptureScreenShot()
    {
        HideItems.HideAll();
        cameraLight.Show();
        CaptureSound.Play();
        Run(TakeScreenshotAndSave());
        Run(Reactive());
    }

    /// <summary>The photograph is make-believe: nothing is kept, so no pixels are read.</summary>
    public IEnumerable<Wait> TakeScreenshotAndSave()
    {
        yield return Wait.EndOfFrame;
    }

    public IEnumerable<Wait> Reactive()
    {
        yield return Wait.Seconds(0.04f);
        yield return Wait.RealSeconds(0.06f);
        HideItems.ShowAll();
        cameraLight.Hide();
        yield return Wait.EndOfFrame;
    }

    /// <summary>Hides a tick button and says whether it was on offer, so that a second press does nothing.</summary>
    protected static bool TakeTick(SceneObject tick)
    {
        var offered = tick.Active;
        tick.Hide();
        return offered;
    }

    protected override void Created() => World.Publish(this);

    protected static void AskForInterstitial() => AdsController.Instance?.ShowInterstitialAd();

    protected virtual void SuccessBurst()
    {
        Dice.Pick(explosion).Play();
        completion.Play();
        StepDone.Fire();
    }

    /// <summary>The salon's form of the level end.</summary>
    protected IEnumerable<Wait> ShowCompletePanel(SceneObject CompletePanel, SoundSource CompletePanelSound)
    {
        yield return Wait.Seconds(1.3f);
        CompletePanel.Show();
        CompletePanelSound.Play();
        explosion[3].Play();
    }

    /// <summary>Leaves from the level-up panel, and takes the panel down.</summary>
    protected void LeaveFor(string scene)
    {
        LoadScene(scene);
        levelUp.Hide();
    }

    /// <summary>Loads this scene again, under whichever name it was entered.</summary>
    protected void Reload() => LoadScene(World.Scene.Name);
}
