/*
 * Builds the braces level: a monkey's surgery with sore mouths, germs and a close-up, and the
 * tools that treat them. Build makes the surgery and the germs first, because the instruments and
 * the level are built from them, and Open then adds the clips and buttons. Straightening needs the
 * finished level, as it turns the teeth found in its mouths.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Clinic;

namespace SparkleStreet.Content.Clinic;

/// <summary>The second clinic, where a sore mouth is treated and its crooked teeth are set straight.</summary>
static class BracesScene
{
    /// <summary>
    /// The close-up's place in the drawing order: the dimmer goes one below it, at 31, and the
    /// germs one above, at 33.
    /// </summary>
    const int CloseUpOrder = 32;
    static readonly Vec CloseUpAt = (-0.05, -0.6);
    static readonly Ramp[] BandColours = [Palette.Berry, Palette.Sky, Palette.Sun, Palette.Leaf, Palette.Lilac];

    /// <summary>
    /// Colours repeat after five, so bracket 7 takes 7 % 5 = 2, Palette.Sun. A negative number
    /// would fall outside the array.
    /// </summary>
    public static Picture Bracket(int number) => BracesArt.Bracket.Swap(Palette.Berry, BandColours[number % BandColours.Length]);

    public static void Build(Stage stage)
    {
        var surgery = Surgery.Chair(stage, Species.Monkey, Palette.Rose, Palette.Sky);
        foreach (var (i, mouth) in surgery.Mouths.Index()) Mouths.Sore(mouth, Surgery.IsMirrored(i));

        var germs = Germs.Ring(stage, CloseUpAt, radius: 1.6f, size: 1.15f, CloseUpOrder + 1);
        foreach (var germ in germs) germ.Tagged("dummy2").Boxed().With(new level3DragTool { isStop = true });

        var dimmer = Picture.Solid(Palette.Ink with { A = 0.35f }, View.Width, View.Height);
        var closeUp = stage.Add("magnifier2", BracesArt.CloseUp, CloseUpAt, CloseUpOrder).PoppingIn().Hidden();
        var tools = new Instruments<level3DragTool, level3Collider>(surgery);
        var level = new level3(surgery.Shell(), tools.Parts(germs))
        {
            ice = tools.Tool("ice", BracesArt.IceBag),
            magnifier2 = closeUp,
            bgMag = stage.Add("bgMag", dimmer, order: CloseUpOrder - 1).Hidden(),
            dummyMag = stage.Add("dummyMag", at: CloseUpAt - (0, 0.3)).Boxed(3, 3),
            creamDrop = closeUp.Child("creamDrop", BracesArt.CreamDrop).Transparent(),
            creamFill = closeUp.Child("creamFill", BracesArt.CreamFill).Transparent(),
            creamSpreader = tools.HandPiece("creamSpreader", BracesArt.Spatula, "creamCollider", ClinicEffects.Glints, (0, 1.1)),
            pRemover = tools.HandPiece("pRemover", BracesArt.PimpleWand, "pimpleCollider", ClinicEffects.Glints),
            glue = tools.HandPiece("glue", BracesArt.GlueBottle, "glueCollider", ClinicEffects.Gel, (0, 1.25), tipOn: false),
            cotton = tools.HandPiece(
                "cotton", BracesArt.CottonSwab, "cottonCollider", ClinicEffects.Glints, (0, 1.05), tipOn: false),
            braces =
                [.. Teeth.Straight.Select((_, i) =>
                    tools.Unlocked(tools.Tool($"{i}", Bracket(i), 0.85f)).Tagged("flower").Hidden())],
            wire = tools.Unlocked(tools.Tool("wire", BracesArt.WireTool)),
            killSound = stage.Sound(Sounds.Boing),
            creamSpreaderSound = stage.Sound(Sounds.Scrub),
            itemDropSound2 = stage.Sound(Sounds.Place),
            clockSound = tools.Looping(Sounds.Tick),
        };
        // After the level come the next step and then the replay, in that order. The hand's clips
        // are named handIndiP1, handIndiP2 and so on, one for each mouth.
        stage.Open(level, level.GoToLevel4, level.GoTolevel3, level.HandClips("handIndiP", "pimple"), Straightening(level));
    }

    /// <summary>The clock comes onto the table, and while its hand goes round the braces pull the teeth straight.</summary>
    static Clip Straightening(level3 level)
    {
        var clock = level.tableItems.Child("clock", BracesArt.AlarmClock, (0, -8), Orders.Tool);
        // Linear easing keeps the hand's two full turns at an even pace. The clock starts to leave
        // at 13.5 s and needs 0.5 s, so its move outlasts the clip, which ends at 13.6 s.
        var clip = new Clip("clockCome", 13.6f) { Ease = Ease.Linear }
            .Turn(clock.Child("hand", BracesArt.ClockHand), 0, -720)
            .At(0, () => clock.MoveToLocal((0, -5.3), 0.5f, Ease.OutBack))
            .At(13.5f, () => clock.MoveToLocal((0, -8), 0.5f, Ease.InBack));
        // Turns the teeth in every patient's mouth, whichever is being treated. Teeth are matched
        // by index, so both tables need an entry for each child of mouth[0].
        foreach (var mouth in level.openMouthArray)
            foreach (var (i, tooth) in mouth[0].Children.Index())
                clip.Turn(tooth, Teeth.Crooked[i].Angle, Teeth.Straight[i].Angle);
        return clip;
    }
}
