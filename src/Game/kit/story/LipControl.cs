/*
 * StartAnim repeats the whole frame cycle, 0.55 seconds a round, until StopAnimation rests the
 * mouth on frame 0. Both do nothing unless isScriptControl is set.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>A mouth that talks while a line is typed.</summary>
public sealed class LipControl : FaceOverlay
{
    public void InitLipSetup()
    {
        SetSprite(0);
        SetPosition(0);
    }

    public void StartAnim()
    {
        if (!isScriptControl) return;
        // Ends a loop that may still be running, so that two never compete for the picture.
        StopRoutines();
        Run(StartLipAnim());
    }

    public void StopAnimation()
    {
        if (!isScriptControl) return;
        ShowFrame(0);
        StopRoutines();
    }

    protected override void SetUp()
    {
        InitLipSetup();
        World.Log("LipStart");
    }

    IEnumerable<Wait> StartLipAnim()
    {
        while (true)
        {
            yield return Wait.Seconds(0);
            foreach (var wait in Play(..)) yield return wait;
        }
    }
}
