namespace SparkleStreet.Game.Shell;

/// <summary>
/// The choice of girl: a list that parades past as the scene opens. Each button is named with its girl's index.
/// </summary>
public sealed class selection1 : MenuScreen
{
    public SceneObject? adLoadBg;
    public required ScrollBar sb;
    public required SceneObject ScrollView;
    public required Particles clickParticle;
    public required SoundSource selecSound, clickSound;

    public static selection1? instance => World.Current.Published<selection1>();

    public void nextPress() => Scroll(0.1f);

    public void backPress() => Scroll(-0.1f);

    public void BigBannerClose() => adLoadBg?.Hide();

    public void SelectionBtnPress()
    {
        selecSound.Play();
        clickParticle.Play();
        // A button whose name is no number is no girl; storing it would leave a choice that no scene can read.
        if (!int.TryParse(Pressed.Name, out var girl)) return;
        Preferences.Set("girlSelected", girl);
        Shake(Pressed, 0.1f);
        Run(goToLevelSelection());
    }

    public void GoToMain()
    {
        selecSound.Play();
        LoadScene("MainScene");
    }

    public void zoomInCuurBtn(SceneObject currBtn)
    {
        foreach (var sibling in currBtn.Parent?.Children ?? []) sibling.Scale = Vec.All(0.8f);
        currBtn.Scale = Vec.All(0.9f);
    }

    public void tweenOnUpdateCallBack1(float newValue) => sb.Value = newValue;

    protected override void Started()
    {
        World.Publish(this);
        Run(Parade());
    }

    IEnumerable<Wait> Parade()
    {
        yield return Wait.Seconds(0.1f);
        ScrollView.Show();
        Owner.Animate(new ValueTween(sb.Value, 0.92f, tweenOnUpdateCallBack1) { Seconds = 1.8f, Ease = Ease.Linear });
    }

    void Scroll(float step)
    {
        selecSound.Play();
        sb.Value += step;
    }

    IEnumerable<Wait> goToLevelSelection() => Leave(LoadScene, "Selection2");
}
