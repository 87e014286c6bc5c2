namespace SparkleStreet.Game.Shell;

/// <summary>The game's one sound switch. Every sound button flips the same stored value, and the exit panel obeys it.</summary>
public static class GameSound
{
    const string Key = "bgsound";

    public static bool IsOff => World.Current.Preferences.GetInt(Key) == 1;

    /// <summary>Flips the switch and shows the result on the button that was pressed.</summary>
    public static void Flip(Picture on, Picture off)
    {
        World.Current.Preferences.Set(Key, IsOff ? 0 : 1);
        World.Current.Pointer.Selected?.Sprite.Picture = IsOff ? off : on;
    }
}

/// <summary>Makes a sound button show the stored switch when it appears.</summary>
public sealed class SoundIcon(Picture on, Picture off) : Component
{
    protected override void TurnedOn() => Owner.Sprite.Picture = GameSound.IsOff ? off : on;
}
