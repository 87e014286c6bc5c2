namespace SparkleStreet.Game.Levels.Salon;

/// <summary>The photo studio, where the girl from hair styling poses before a choice of backgrounds.</summary>
public sealed class photoShoot(ShellParts shell) : ToolLevel(shell)
{
    static readonly Vec Jiggle = (0, 0.2);

    public required SceneObject[] girls;

    /// <summary>Each girl's hair and accessory.</summary>
    public required SceneObject hairG1, hairG2, hairDecG1, hairDecG2;

    /// <summary>The hair and the accessory of the girl on show.</summary>
    public SceneObject? hairG, hairDec;

    public required Picture[] harDecSprites;

    /// <summary>By style and colour, in the order of hair styling.</summary>
    public required Picture[][] harSprites;

    public required SceneObject bg;
    public required Picture[] bgSprite;
    public required Particles[] machineParticle;

    /// <summary>The buttons that closing the photograph makes pressable again.</summary>
    public required SceneObject[] decBtns;

    public required SceneObject cameraBtn, frame;
    public required Particles hitEffect;

    public SoundSource captureSound = shell.CaptureSound;
    public SceneObject CompletePanel = shell.levelUp;
    public SoundSource CompletePanelSound = shell.levelUpSound;

    /// <summary>The background chosen last.</summary>
    public int current;

    public static photoShoot? instance => World.Current.Published<photoShoot>();
    public static photoShoot? Instance => instance;

    /// <summary>
    /// Puts on the stored accessory and hair. A stored style that hair styling does not have leaves the hair that the girl came
    /// with, while the accessory is put on whatever the style.
    /// </summary>
    public void changeHair()
    {
        hairDec?.Sprite.Picture = Stored(StyledHair.AccessoryKey, harDecSprites);
        var style = Preferences.GetInt(StyledHair.StyleKey);
        if (style >= 0 && style < harSprites.Length) hairG?.Sprite.Picture = Stored(StyledHair.ColourKey, harSprites[style]);
    }

    public void bgChange()
    {
        var button = PressedButton;
        IncreaseSize(button, button.Parent!);
        current = button.Number;
        bg.Sprite.Picture = bgSprite[current];
        Cheer(button);
    }

    public void machineBtnPress()
    {
        var button = PressedButton;
        button.Shake(Jiggle, 0.2f);
        button[0].Particles.Play();
        Dice.Pick(machineParticle).Play();
        Cheer(button);
    }

    public void capture() => Run(picCome());

    public void cross()
    {
        foreach (var button in decBtns) button.Get<UiGroup>().TakesPresses = true;
        clickSound.Play();
        frame.MoveToLocal(frame.Position + (1000, 0), 0.5f, Ease.InCubic);
        Run(girlActive());
    }

    public void back() => LoadScene("level6");

    // The studio's home button leads back to the choice of games, as the home buttons of the other salon scenes do.
    public void GoToSelection() => LoadScene("Selection2");

    // The shopping button leads back to the supermarket, where the chain of salon scenes begins.
    public void goToShopping() => LoadScene("levelShopping");

    public override void levelUpCall() => Run(ShowCompletePanel(CompletePanel, CompletePanelSound));

    protected override void Started()
    {
        base.Started();
        var model = StyledHair.Model(Preferences);
        girls[model].Show();
        (hairG, hairDec) = model == 0 ? (hairG1, hairDecG1) : (hairG2, hairDecG2);
        AskForInterstitial();
        changeHair();
        Run(adLoad());
    }

    static IEnumerable<Wait> adLoad()
    {
        yield return Wait.Seconds(0.1f);
    }

    // A stored colour or accessory beyond its table, from a damaged file or another version, reads as the first rather than
    // throwing.
    T Stored<T>(string key, T[] table) => table[Preferences.GetIndex(key, table.Length)];

    void Cheer(SceneObject button)
    {
        hitEffect.PlayAt(button.Position);
        completion.Play();
        StepDone.Fire();
    }

    IEnumerable<Wait> picCome()
    {
        cameraBtn.Shake(Jiggle, 0.2f);
        captureSound.Play();
        cameraLight.Show();
        yield return Wait.Seconds(0.3f);
        cameraLight.Hide();
        yield return Wait.Seconds(0.3f);
    }

    IEnumerable<Wait> girlActive()
    {
        yield return Wait.Seconds(0.3f);
        cameraBtn[1].Show();
    }
}
