namespace SparkleStreet.Game.Shell;

/// <summary>A screen with a button for each grade, locked until the grade before it has been finished.</summary>
public abstract class GradeMenu : Component
{
    public SceneObject[] btns = [], locks = [];

    /// <summary>The unlocked grades, as they were last read.</summary>
    public string levelStr = "";

    public bool[] isLockOpened = [];

    protected static bool[] FlagsOf(string flags) => new bool[flags.Length].CheckLevels(flags);

    protected void ShowLocks()
    {
        levelStr = StoredFlags.UnlockedGrades.Read();
        isLockOpened = FlagsOf(levelStr);
        foreach (var (grade, padlock) in locks.Index())
        {
            padlock.Active = !isLockOpened[grade];
            btns[grade].EnableDrag(isLockOpened[grade]);
        }
    }

    protected void Bob(SceneObject thing, float restY, float range, float speed) =>
        thing.Position = thing.Position with { Y = restY + range * (float)Math.Sin(speed * Clock.Now) };
}
