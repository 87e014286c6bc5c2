/*
 * Builds the photo studio: a changeable backdrop, two posed girls who start hidden, effect
 * machines down the left side and a camera. Presses on backdrops, machines and the camera go to
 * the controller, and a second listener on the camera shows the framed photograph. The camera's
 * ready sparkle is shared state: ShowPhotograph hides it, and Untried reads it to tell whether the
 * frame is up. Untried picks the button to suggest next.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Salon;

/// <summary>The photo studio: a backdrop, three effect machines and the camera.</summary>
static class PhotoStudioScene
{
    /// <summary>
    /// The backdrop, the photo frame and the confetti share this centre, so the frame fits the
    /// backdrop.
    /// </summary>
    static readonly Vec Sheet = (0, 0.5);

    /// <summary>
    /// Falls from above by default. The bubbles turn it round: they start low, at y = -2.3, with
    /// Direction 90 and no spin.
    /// </summary>
    static readonly ParticleStyle Shower = new()
    {
        Rate = 24,
        Seconds = 1.4f,
        Direction = -90,
        Spread = 40,
        Speed = (1.5f, 3),
        Size = (0.7f, 1.3f),
        Life = (1.6f, 2.2f),
        Spin = 90,
        Area = (4.8, 3),
    };

    static photoShoot Level => photoShoot.Instance!;

    public static void Build(Stage stage)
    {
        stage.Backdrop(StudioArt.Room);
        var backdrop = stage.Add("bg", StudioArt.Backdrop[0], Sheet);
        stage.Add("footShadow", StudioArt.FootShadow, (0, -3.25));
        GirlFigure first = Poser(stage, Girls.All[0]), second = Poser(stage, Girls.All[1]);

        var hud = stage.Hud;
        var frame = hud.Child("frame", StudioArt.PhotoFrame, Sheet).Hidden();
        var close = frame.Button("crossBtn", ButtonArt.Close, (2.95, -0.3), () => Level.cross());
        // Tiles and bgSprite come from the same array, so a tile's index is also that of its
        // backdrop.
        var grid = hud.Choices("bgGrid", Places.Grid, [.. StudioArt.Backdrop.Select(Thumbnail)], () => Level.bgChange());
        var camera = hud.Button("cameraBtn", StudioArt.Camera, (2.65, -3.85), () => Level.capture());
        // The order of these two children matters: ShowPhotograph plays child 0 and hides child 1,
        // and Untried checks child 1. A child added before them would break both.
        camera.Child("gleam", at: (0.57, 0.25)).Emitting(Effects.Twinkle);
        camera.Child("ready", EffectArt.Sparkle, (0.62, 0.36)).Pulsed(on: true, swell: 1.5f);

        var level = new photoShoot(stage.Shell())
        {
            girls = [first.Root.Parent!, second.Root.Parent!],
            hairG1 = first.FrontHair,
            hairG2 = second.FrontHair,
            hairDecG1 = first.Ornament,
            hairDecG2 = second.Ornament,
            harSprites = Hairdos.Front,
            harDecSprites = Hairdos.Accessories,
            bg = backdrop,
            bgSprite = StudioArt.Backdrop,
            decBtns = [.. StudioArt.Booth.Select((picture, i) => Machine(hud, picture, i))],
            machineParticle =
            [
                stage.Effect("heartShower", Shower with { Pictures = [EffectArt.Heart] }, (0, 3.3)),
                stage.Effect("starShower", Shower with { Pictures = [EffectArt.Star, EffectArt.Sparkle] }, (0, 3.3)),
                stage.Effect("petalShower", Shower with { Pictures = [EffectArt.Petal, EffectArt.Leaflet] }, (0, 3.3)),
                stage.Effect("bubbleShower", Shower with { Pictures = [EffectArt.Bubble], Direction = 90, Spin = 0 }, (0, -2.3)),
                stage.Effect("confettiShower", Effects.Confetti, Sheet),
            ],
            cameraBtn = camera,
            frame = frame,
            hitEffect = stage.Twinkle("hitEffect"),
        };
        stage.Direct(level, home: level.GoToSelection, next: level.back);
        hud.Button("shoppingBtn", PanelArt.Tab, (-2.88, 3.5), level.goToShopping).Child("picture", StudioArt.ShoppingBag).Fitted(70);

        var photographed = false;
        // This runs in addition to the controller's capture, which the button was given when it
        // was made.
        camera.Get<Button>().OnClick.Add(() =>
        {
            photographed = true;
            ShowPhotograph(level);
            stage.StepDone.Fire();
        });
        stage.Stock(EffectArt.Bubble, EffectArt.Leaflet);
        // High enough that the hand pointing down at the camera leaves it clear.
        stage.NextButton(level.back, Untried, at: (2.95, -1.15));

        // The frame has to be checked first. As soon as a picture is taken, photographed is true,
        // so testing that earlier would never suggest the close button. While current is 0 a
        // backdrop is suggested, then the camera, then close, and nothing once the sparkle is
        // back.
        SceneObject? Untried() => !camera[1].Active ? close : photographed ? null : level.current == 0 ? grid[0][0][2] : camera;
    }

    /// <summary>Frames the girl behind the flash. The machines rest until the controller's close button puts the frame away.</summary>
    static void ShowPhotograph(photoShoot level)
    {
        // A tween still running could carry the frame away from Sheet after it is placed.
        level.frame.StopTweens();
        level.frame.Position = Sheet;
        level.frame.Show();
        level.cameraBtn[0].Particles.Play();
        level.cameraBtn[1].Hide();
        foreach (var machine in level.decBtns) machine.Get<UiGroup>().TakesPresses = false;
    }

    /// <summary>
    /// The controller changes only the front hair, and the back hair follows it. That works for
    /// pictures from Hairdos.Front; for any other the back keeps the girl's own.
    /// </summary>
    static GirlFigure Poser(Stage stage, Girl girl)
    {
        var figure = stage.Model(stage.Add($"girl{girl.Index}").Hidden(), girl, eyesAt: (0, 2.25), 0.52f);
        figure.Arms.Sprite.Picture = girl.Recolour(Picture.Stack(GirlArt.LeftArm, GirlArt.WavingArm));
        figure.BackHair.Completing(figure.FrontHair);
        return figure;
    }

    /// <summary>
    /// Machines stack downwards 1.45 apart, at y = -0.9, -2.35, -3.8 and so on. ShowPhotograph
    /// needs the UiGroup to stop their presses.
    /// </summary>
    static SceneObject Machine(SceneObject hud, Picture picture, int index)
    {
        var machine = hud.Button($"machine{index}", picture, (-3, -0.9 - 1.45 * index), () => Level.machineBtnPress());
        machine.Child("puff", at: (0, 0.4)).Emitting(Effects.Twinkle with { Direction = 60, Spread = 50, Speed = (3, 6) });
        return machine.With(new UiGroup());
    }

    static Picture Thumbnail(Picture backdrop) => backdrop.Cropped(new Box(-2.6f, -3.6f, 2.6f, 3.2f));
}
