namespace SparkleStreet.Game.Shell;

/// <summary>Serves a button that opens this game in the store.</summary>
public sealed class RateUsControl : Component
{
    string url = "";

    public void RateUs() => World.Host.OpenLink(url);

    protected override void Started() => url = $"market://details?id={Settings.Current.PackageId}";
}
