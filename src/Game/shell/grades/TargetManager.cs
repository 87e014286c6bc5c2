namespace SparkleStreet.Game.Shell;

/// <summary>
/// A board of six levels that open one after another. Its flags are kept under the key <see cref="levelMode"/>.
/// </summary>
public sealed class TargetManager : Component
{
    public required string levelMode;
    public required SceneObject[] locks, btns;

    /// <summary>None, or the text shown during play and the one shown at a level's end.</summary>
    public SceneObject[] texts = [];

    public string levelStr = "";
    public bool[] lockBools = [];

    StoredFlags Flags => new(levelMode, "100000");

    public void Dolock()
    {
        var stored = Flags.Read();
        World.Log($"Dolock{stored}");
        foreach (var (level, isOpen) in lockBools.CheckLevels(stored).Index())
        {
            locks[level].Active = !isOpen;
            btns[level].EnableDrag(isOpen);
        }
    }

    /// <summary>Opens the next level, and brings the board back.</summary>
    public void LevelEndCheck()
    {
        ShowText(1);
        var open = lockBools.Count(isOpen => isOpen);
        World.Log($"{open}");
        if (open < lockBools.Length) Flags.Raise(open);
        After(0.3f, Dolock);
        Owner.VisibleObj(true);
    }

    public void HidePop() => Owner.VisibleObj(false);

    protected override void Started()
    {
        levelStr = Flags.Read();
        Preferences.Set(levelMode, levelStr);
        lockBools = new bool[levelStr.Length];
        Dolock();
        ShowText(0);
    }

    void ShowText(int shown)
    {
        foreach (var (index, text) in texts.Index()) text.Active = index == shown;
    }
}
