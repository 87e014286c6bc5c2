using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Clinic;

namespace SparkleStreet.Content.Clinic;

/// <summary>The three scenes of the first clinic, each of which enters its controller at another step.</summary>
static class DentistScenes
{
    public static void Dentist(Stage stage) => Build(Surgery.Chair(stage, Species.Rabbit, Palette.Mint, Palette.Lilac), Mouths.Decayed);

    /// <summary>This road joins the dentist's at the black dots, so the mouth has none of what comes before them.</summary>
    public static void Brushing(Stage stage)
    {
        var level = Build(Surgery.Chair(stage, Species.Lion, Palette.Lavender, Palette.Teal), (mouth, mirrored, xRay) =>
        {
            Mouths.Decayed(mouth, mirrored, xRay);
            mouth.Children.Where(child => child.Name is "leaf" or "greenSpot" or "dustHard").HideAll();
        });
        level.yellow.Sprite.Enabled = true;
        level.FirstStep = level.pasteCome;
    }

    public static void CheckUp(Stage stage)
    {
        var level = Build(Surgery.Couch(stage, Species.Bear), (mouth, _, xRay) => Mouths.Healthy(mouth, xRay));
        level.water.Sprite.Enabled = true;
        level.showerSound.Sound = Sounds.Suction;
        level.FirstStep = level.pipeCome;
    }

    static level2 Build(Surgery surgery, Action<SceneObject, bool, SceneObject> fillMouth)
    {
        var stage = surgery.Stage;
        var germs = Germs.Ring(stage, surgery.Mouth, radius: 0.98f, size: 0.85f, Orders.Halo);
        var level = new level2(surgery.Shell(), new Instruments<level2DragTool, level2Collider>(surgery).Parts(germs));
        foreach (var (i, mouth) in surgery.Mouths.Index()) fillMouth(mouth, Surgery.IsMirrored(i), level.xRay);

        // The gun is held in front of the magnifier, which stays on the mouth meanwhile.
        level.gun.Order = Orders.Tool + 1;
        stage.Open(level, level.GoToLevel3, level.GoTolevel2, level.DentistHandClips());
        return level;
    }
}
