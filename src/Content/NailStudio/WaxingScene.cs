/*
 * Joins two stages, a face spa and a waxing table, under one Level1Manager. Both are built at once
 * from the same girl and the same tray of tools, and their objects are then handed to the
 * controller. Cues watch the state of those objects to change sounds and, once the wax points
 * become active, to slide from the first stage to the second.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>A face spa, and then the waxing of a forearm.</summary>
static class WaxingScene
{
    public static void Build(Stage stage)
    {
        var girl = Girls.Chosen(stage.World);
        var (table, tools) = stage.RisingTray();
        var face = new FaceSpa(stage, tools, girl);
        var arm = new WaxTable(stage, tools, girl);
        var bank = stage.SoundBank();
        stage.Voice(bank,
            (face.Soap, Sounds.Bubbles), (face.Towel, Sounds.Rub), (face.MaskBrush, Sounds.Brush), (arm.StripTool, Sounds.Rub));
        // Without the IsPlaying test a sound already running could be started over. Play is bound
        // here, so the bank needs its ShowerSound by this point.
        stage.Cue(() => face.Shower[0].Active && !bank.ShowerSound!.IsPlaying, bank.ShowerSound!.Play);
        stage.Cue(() => arm.Strips[0].Tag == StudioTags.StripToPull, () => bank.TouchSound!.Sound = Sounds.Rip);

        var level = new Level1Manager(stage.Shell())
        {
            magicShine = stage.MagicShine(),
            ApplyEffect = stage.ApplyEffect(),
            part2 = tools,
            FrontTable = table,

            SoapTool = face.Dish,
            SoapBubbleParent = face.Bubbles,
            DustLaye = face.Dirt,
            waterDropParent = face.Drops,
            ShowerTool = face.Shower,
            Towel = face.Towel,
            MaskTool = face.MaskBrush,
            maskParent = face.MaskPoints,

            ThirdToolSet = arm.ToolSet,
            waxmaskParent = arm.WaxPoints,
            HairLayer = arm.Hairs,
            stripTool = arm.StripTool,
            stParent = arm.Strips,
            stripCollider = arm.Rubber,
            stripIndications = arm.RubArrows,
            RubText = arm.RubText,
            OpenStrip = WaxingArt.PulledStrip,
            removingparent = arm.SmoothSkin,
        };
        stage.Direct(level, level.Home, next: level.Home, level.Replay);
        // The arm is asked only when the face has no errand to give.
        stage.Guide(() => face.Next() ?? arm.Next());
        stage.Cue(() => arm.WaxPoints.Active, () =>
        {
            // Read while the arm's table still stands at (View.Units.Width, 0), so the face goes
            // to the same distance on the left. Equal times and easing make the two move as one.
            face.Root.MoveTo(-arm.Root.Position, 0.8f, Ease.InOutSine);
            arm.Root.MoveTo(Vec.Zero, 0.8f, Ease.InOutSine);
        });
        stage.ReadAhead(WaxingArt.PulledStrip);
    }
}
