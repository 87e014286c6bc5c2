namespace SparkleStreet.Game.Levels.Salon;

/// <summary>The preference keys by which hair styling tells the photo studio what was chosen.</summary>
public static class StyledHair
{
    public const string StyleKey = "styleCount", ColourKey = "colorCount", AccessoryKey = "decCount";

    /// <summary>Which of the two models the stored girl is: of the menus' six, all but the first count as the second.</summary>
    public static int Model(Preferences preferences) => preferences.GetInt(ChosenGirl.Key) == 0 ? 0 : 1;
}
