namespace SparkleStreet.Game.Shell;

/// <summary>Holds the splash for a moment, then opens the title.</summary>
public sealed class LoadControl : Component
{
    public float delay;

    public void loadHome() => LoadScene("menu");

    protected override void Started() => After(delay, loadHome);
}
