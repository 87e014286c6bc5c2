namespace SparkleStreet.Game.Shell;

/// <summary>What the girls' rigs share: who has been chosen, and showing only her things.</summary>
public static class ChosenGirl
{
    public const string Key = "girlSelected";

    /// <summary>Her index among so many girls. A stored number that names nobody gives the first girl.</summary>
    public static int Among(int girls, Preferences preferences) => preferences.GetIndex(Key, girls);

    internal static void ShowOnly(SceneObject[] onePerGirl, int index)
    {
        for (var i = 0; i < onePerGirl.Length; i++) onePerGirl[i].Active = i == index;
    }
}
