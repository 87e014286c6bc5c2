namespace SparkleStreet.Game.Kit;

/// <summary>What the events of an animation call.</summary>
public sealed class ObjAnimControl : KitComponent
{
    /// <summary>Only the first is fired.</summary>
    public required SceneEvent[] NextStep;

    public void PlaySound(int n) => settingMngr?.PlayAtOnce(n);

    public void GotoNextStep() => NextStep[0].Fire();
}
