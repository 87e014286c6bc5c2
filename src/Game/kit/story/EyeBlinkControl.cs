/*
 * Blinking is a chain of routines: BlinkSoon waits, plays the closing and then the opening, and
 * EyeOpenAnim calls BlinkSoon again at its end. TurnedOn starts the chain and TurnedOff stops it,
 * but only under isScriptControl. CloseEye breaks the chain and OpenEye resumes it.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>Eyelids that are out of sight but for a blink every two or three seconds, or while a tool holds them shut.</summary>
public sealed class EyeBlinkControl : FaceOverlay
{
    const int Shut = 2;

    /// <summary>The id is the chosen grade.</summary>
    public bool isEyeChange;

    public bool isBodyChange;
    public bool isEyeClose;
    public SceneObject? body;
    public Picture[] bodySprs = [];

    public void InitEyeSetup(int id)
    {
        SetSprite(id);
        SetPosition(id);
        if (isBodyChange) SetBodySprite(id);
    }

    public void SetBodySprite(int id)
    {
        if (bodySprs.Length > 0) body?.Display(bodySprs[id]);
    }

    public void CloseEye()
    {
        // A blink still under way would otherwise run on and open the eye that is meant to stay
        // shut.
        StopRoutines();
        ShowFrame(Shut);
        isEyeClose = true;
    }

    public void OpenEye()
    {
        isEyeClose = false;
        StopRoutines();
        Run(EyeOpenAnim());
    }

    protected override void SetUp()
    {
        InitEyeSetup(isEyeChange ? Preferences.GetInt("Grade") : myId);
        myImg?.Enabled = false;
    }

    protected override void TurnedOn()
    {
        if (!isScriptControl) return;
        StopRoutines();
        BlinkSoon();
    }

    protected override void TurnedOff()
    {
        if (!isScriptControl) return;
        myImg?.Enabled = false;
        StopRoutines();
    }

    void BlinkSoon() => Run(StartEyeBlink(Dice.Between(2, 3)));

    IEnumerable<Wait> StartEyeBlink(float delay) => EyeCloseAnim().Concat(EyeOpenAnim()).Prepend(Wait.Seconds(delay));

    /// <summary>
    /// The range ..3 takes the first three entries of the cycle, frames 0, 1 and 2, and the opening
    /// takes the other two, frames 1 and 0.
    /// </summary>
    IEnumerable<Wait> EyeCloseAnim() => Play(..(Shut + 1));

    IEnumerable<Wait> EyeOpenAnim()
    {
        foreach (var wait in Play((Shut + 1)..)) yield return wait;
        myImg?.Enabled = false;
        BlinkSoon();
    }
}
