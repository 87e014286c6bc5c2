using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Clinic;

namespace SparkleStreet.Content.Clinic;

/// <summary>The three scenes of the first clinic, each of which enters its controller at another step.</summary>
static class DentistScenes
{
    public static void Dentist(Stage stage) =>
        Build(Surgery.Chair(stage, Species.Rabbit, Palette.Mint, Palette.Lilac), Mouths.Decayed);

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
        var surgery = Surgery.Couch(stage, Species.Bear);
        var level = Build(surgery, (mouth, _, xRay) => Mouths.Healthy(mouth, xRay));
        level.water.Sprite.Enabled = true;
        level.showerSound.Sound = Sounds.Suction;
        level.FirstStep = level.pipeCome;
        stage.Add("relief").Add(new Relief(level, surgery));
    }

    static level2 Build(Surgery surgery, Action<SceneObject, bool, SceneObject> fillMouth)
    {
        var stage = surgery.Stage;
        var germs = Germs.Ring(stage, surgery.Mouth, radius: 0.98f, size: 0.85f, Orders.Tool + 1);
        var level = new level2(surgery.Shell(), new Instruments<level2DragTool, level2Collider>(surgery).Parts(germs));
        foreach (var (i, mouth) in surgery.Mouths.Index()) fillMouth(mouth, Surgery.IsMirrored(i), level.xRay);

        // The gun is held in front of the germs and the magnifier, which stay on the mouth meanwhile.
        level.gun.Order = Orders.Tool + 2;
        stage.Open(level, level.GoToLevel3, level.GoTolevel2, level.DentistHandClips());
        return level;
    }

    /// <summary>Lets the patient close its mouth once the check-up has moved on to the chest.</summary>
    sealed class Relief(level2 level, Surgery surgery) : Component
    {
        protected override void Frame()
        {
            if (!level.stethoScope.Touchable) return;
            level.openMouth.Hide();
            surgery.Patients[level.currentAnimal].CloseMouth();
            Enabled = false;
        }
    }
}
