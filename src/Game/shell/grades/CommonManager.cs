namespace SparkleStreet.Game.Shell;

/// <summary>Flag strings: one character for each grade or level, set unless it is '0'.</summary>
public static partial class CommonManager
{
    /// <summary>The string with position <paramref name="n"/> set; unchanged if there is no such position.</summary>
    // A stored string can be shorter than the levels it stands for, and setting past its end must not throw.
    public static string UpdateLevels(string str, int n) => n >= 0 && n < str.Length ? $"{str[..n]}1{str[(n + 1)..]}" : str;

    /// <summary>Appends so many locked levels to a stored flag string.</summary>
    public static void AddLevels(string levelName, int levelCount)
    {
        var flags = World.Current.Preferences.GetString(levelName) + new string('0', levelCount);
        World.Current.Preferences.Set(levelName, flags);
        World.Current.Log($"Add Level str {flags}");
    }
}

/// <summary>A flag string in the preferences.</summary>
public readonly record struct StoredFlags(string Key, string Default)
{
    public static StoredFlags UnlockedGrades => new("level", "1000");
    public static StoredFlags FinishedGrades => new("levelFin", "0000");

    /// <summary>A stored string of the wrong length reads as the default.</summary>
    public string Read() =>
        World.Current.Preferences.GetString(Key) is var stored && stored.Length == Default.Length ? stored : Default;

    public void Raise(int position) => World.Current.Preferences.Set(Key, CommonManager.UpdateLevels(Read(), position));
}
