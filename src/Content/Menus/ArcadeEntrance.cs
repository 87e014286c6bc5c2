/*
 * Lays out the arcade's entrance menu and connects its buttons to one MainController, which
 * handles play, sound, rating and more games. The home button goes through the stage's doors
 * instead. The controller has to exist before the corner and HUD buttons, which take its methods
 * directly.
 */
namespace SparkleStreet.Content.Menus;

/// <summary>The big top from outside, with a play button in its doorway.</summary>
public static class ArcadeEntrance
{
    public static void Build(Stage stage)
    {
        stage.Menu(ArcadeArt.Entrance);
        var bulbs = stage.Add("bulbs", ArcadeArt.LitBulbs);
        // The bulbs are lit for the first half of each 0.9 s loop and dark for the second.
        bulbs.Animated(new Clip("twinkle", 0.9f, loops: true).Track(share => bulbs.Sprite.Enabled = share < 0.5f));
        stage.Add("title", LogoArt.Title, (0, 2.6)).Scaled(0.62f);
        stage.Glitter((0, 2.6), (6, 3));
        stage.Add("SoundManager").Add(new SoundManager { Audios = [stage.Add("touch").Add(new SoundSource(Sounds.Sparkle))] });

        // Declared ahead because the play button is made inside the controller's own initializer;
        // its lambda reads the variable only when pressed, after the assignment.
        MainController main = null!;
        var doorway = stage.Add("playBtnPos", at: (0, -2));
        main = stage.Add("MainController").Add(new MainController
        {
            SoundOn = ButtonArt.SoundOn,
            SoundOff = ButtonArt.SoundOff,
            loadScene = stage.Loader(),
            playPart = stage.Effect("playPart", Effects.Stars, doorway.Position),
            playBtnPos = doorway,
            PlayButton = stage.Add("carpet").Button("playBtn", ButtonArt.Play, (0, -5.2), () => main.ToSelection())
                .Scaled(1.8f).Pulsed(on: true, 1.1f),
        });

        var doors = stage.Doors();
        stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, () => doors.LoadLevel("Selection"));
        stage.Corners.SoundButton(main.SoundSwitch);
        stage.Hud.Button("rateBtn", ButtonArt.Rate, (-2.88, -5.6), main.RateUs);
        stage.Hud.Button("moreGamesBtn", ButtonArt.MoreGames, (2.88, -5.6), main.MoreGame);

        // The glitter shows its sparkles only as it plays.
        stage.ReadAhead();
    }
}
