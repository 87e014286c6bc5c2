/*
 * Bobs a menu's buttons and opens the scene named for the one pressed. Started sizes the bobbing
 * arrays by btns and draws the locks, while StartBobbing enlists one button a frame for Frame to
 * move. A press takes its button out of the bobbing and loads its scene 0.3 seconds later.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>A menu whose bobbing buttons lead straight to their scenes. It stores no grade.</summary>
public sealed class MenuManager : GradeMenu
{
    public required string[] levelNames;
    public bool isAnimationOn;

    /// <summary>Each button sets off up or down by chance, instead of in turn.</summary>
    public bool isAnimationRandomMode;

    float[] posY = [], randRanges = [], randSpeeds = [];
    bool[] isReached = [];

    public void LoadLevel(int n)
    {
        if (isAnimationOn) isReached[n] = false;
        SettingsManager.Instance?.BtnClickSnd();
        After(0.3f, () => LoadScene(levelNames[n]));
    }

    public void LockControl()
    {
        if (locks.Length == 0) return;
        // The stored flags read as four characters, so a fifth lock, or a lock without a button,
        // would run past an array.
        ShowLocks();
        for (var level = 0; level < locks.Length; level++)
            if (!isLockOpened[level]) World.Log(bool.FalseString);
    }

    protected override void Started()
    {
        if (isAnimationOn)
        {
            var count = btns.Length;
            (posY, randRanges, randSpeeds, isReached) = (new float[count], new float[count], new float[count], new bool[count]);
            Run(StartBobbing());
        }
        LockControl();
    }

    protected override void Frame()
    {
        if (!isAnimationOn) return;
        for (var n = 0; n < isReached.Length; n++)
            if (isReached[n]) Bob(btns[n], posY[n], randRanges[n], randSpeeds[n]);
    }

    IEnumerable<Wait> StartBobbing()
    {
        for (var n = 0; n < btns.Length; n++)
        {
            // Opposite signs put neighbours in opposite phase: in turn, button 0 gets -1 and
            // button 1 gets 1.
            randSpeeds[n] = (isAnimationRandomMode ? Dice.Next(0, 2) : n % 2) == 0 ? -1 : 1;
            (randRanges[n], posY[n], isReached[n]) = (Dice.Between(0.2f, 0.25f), btns[n].Position.Y, true);
            yield return Wait.NextFrame;
        }
    }
}
