using SparkleStreet.Game.Levels.Clinic;

namespace SparkleStreet.Content.Clinic;

/// <summary>The last touches that every clinic scene gets: its clips, its buttons and the hand that prompts.</summary>
static class ClinicStaging
{
    /// <summary>One clip for each patient, numbered from 1, in which the hand visits that patient's spots.</summary>
    public static IEnumerable<Clip> HandClips(this ClinicLevel level, string clipName, string spotName) =>
        level.openMouthArray.Select((mouth, i) => level.handIndi.Touring($"{clipName}{i + 1}", mouth, spotName));

    /// <summary>The hand's clips over the dentist's spots. The green ones lie alike in every mouth.</summary>
    public static IEnumerable<Clip> DentistHandClips(this ClinicLevel level) =>
    [
        level.handIndi.Touring("handIndiDirt2", level.openMouthArray[0], "greenSpot"),
        .. level.HandClips("handIndiCrack", "blackDot"),
        .. level.HandClips("handIndiHole", "hole"),
    ];

    public static void Open(
        this Stage stage, ClinicLevel level, Action next, Action replay, IEnumerable<Clip> handClips, params Clip[] tableClips)
    {
        level.handIndi.Add(new ClipPlayer([.. handClips]));
        level.tableItems.Add(
            new ClipPlayer([Squeezing(level), new Clip("needleMoveBack", 3.6f).Turn(level.needle, 145, 265), .. tableClips]));
        stage.Direct(level, home: level.GoToSelection, next, replay);
        stage.Corners.Button("cameraBtn", ButtonArt.Camera, Places.Sound - (0, 1.2), level.CaptureScreenShot);
        stage.Demonstrate();
        stage.Prompt(() => NextToTap(level));
    }

    /// <summary>The tube lays its paste along the bristles, and goes back to its place.</summary>
    static Clip Squeezing(ClinicLevel level)
    {
        var (tube, paste) = (level.pasteTube, level.brush[1]);
        return new Clip("pasteMove", 1.4f)
            .Turn(tube, 0, 35, 35, 35, 0)
            .Track([0, 0, 0.5f, 1, 1], share => paste.Sprite.Fill = share)
            .At(0, () => tube.MoveToLocal((-2.2, -4.35), 0.3f, Ease.OutCubic))
            .At(0.35f, paste.Show)
            .At(0.35f, () => tube.MoveToLocal((-1.4, -4.15), 0.65f))
            .At(1.05f, () => tube.MoveToLocal((1.32, -5.38), 0.35f, Ease.OutCubic));
    }

    static SceneObject? NextToTap(ClinicLevel level)
    {
        if (level.tickBtn1.Active) return level.tickBtn1;
        if (level.tickBtn2.Active) return level.tickBtn2;
        if (level.zoomInteeth.Active) return level.zoomInteeth[1][2];
        return Array.Find(level.germsM, static germ => germ.Find<Trigger>()?.IsRunning == true);
    }
}
