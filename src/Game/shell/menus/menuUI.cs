namespace SparkleStreet.Game.Shell;

/// <summary>The title: a pond that fills with fish and ripples where it is touched.</summary>
public sealed class menuUI : Component
{
    public const string RatingClosedFlag = "GameOverBack";

    const int FishPerRow = 5;
    const float FishLife = 17;

    /// <summary>Patterns to copy. The back row enters from the right and the front row from the left.</summary>
    public required SceneObject[] BackFishes, frontFishes;

    public required Particles ripple;
    public required StateAnimator rateusAnim;
    public required SceneObject rateus, exitPanel;

    SceneObject? temp;
    Routine? exiting;

    // The bounds are those of the shared random source, whose upper one is never drawn: the back row starts at 5 to 8
    // and every fish at a height of 0 to 2. The front row takes both of the two places its bounds allow.
    public void Fishes()
    {
        Release(BackFishes, 5, 9);
        Release(frontFishes, -5, -3);
    }

    public void main() => LoadScene("Selection");

    public void rateusback()
    {
        rateusAnim.SetFlag(RatingClosedFlag, true);
        Run(rateusCross());
    }

    public void Rate() => World.Host.OpenLink(Settings.Current.AppPage);

    public void MoreGame() => World.Host.OpenLink(Settings.Current.PublisherPage);

    public void exit() => World.Quit();

    protected override void Started()
    {
        Clock.Scale = 1;
        Every(2, 7, Fishes);
        Preferences.Set("AdsCounter", 0);
    }

    protected override void Frame()
    {
        if (Pointer.WentDown)
        {
            ripple.PlayAt(Pointer.Position);
            ripple.Owner.Get<SoundSource>().Play();
        }
        if (World.BackKey.IsDown)
        {
            exiting?.Stop();
            exiting = Run(Exit2());
        }
    }

    void Release(SceneObject[] patterns, int from, int below)
    {
        for (var i = 0; i < FishPerRow; i++)
        {
            temp = Dice.Pick(patterns).Copy(new Vec(Dice.Next(from, below), Dice.Next(0, 3)));
            temp.Destroy(FishLife);
        }
    }

    IEnumerable<Wait> Exit2()
    {
        exitPanel.Show();
        yield return Wait.Seconds(3);
        exitPanel.Hide();
    }

    IEnumerable<Wait> rateusCross()
    {
        yield return Wait.Seconds(0.8f);
        rateus.Hide();
    }
}
