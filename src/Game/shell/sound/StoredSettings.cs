namespace SparkleStreet.Game.Shell;

/// <summary>What the settings panel keeps between runs. A value that is out of range reads as its default: full, or on.</summary>
public static class StoredSettings
{
    public static float MusicVolume { get => Volume("BGMVolume"); set => Store.Set("BGMVolume", value); }
    public static float SoundVolume { get => Volume("SoundVolume"); set => Store.Set("SoundVolume", value); }
    public static bool Vibrates { get => Switch("Vibrate"); set => Store.Set("Vibrate", value ? 1 : 0); }
    public static bool ShowsTutorial { get => Switch("MiniTutor"); set => Store.Set("MiniTutor", value ? 1 : 0); }

    static Preferences Store => World.Current.Preferences;

    static float Volume(string key) => Store.GetFloat(key, 1) is var stored and >= 0 and <= 1 ? stored : 1;

    /// <summary>Only a stored 0 is off.</summary>
    static bool Switch(string key) => Store.GetInt(key, 1) != 0;
}
