/*
 * Builds the objects that outlast a scene: the question on leaving, the audio manager, the
 * advertising objects and a shower of petals. Add runs the steps, and each hangs its parts on a
 * screen object of its own. Components are created before the buttons that call them, since the
 * buttons take their methods as handlers. The title scene later looks up the petals by component
 * type and plays them.
 */
using SparkleStreet.Engine.Advertising;
using SparkleStreet.Game;
using SparkleStreet.Game.Ads;

namespace SparkleStreet.Content.Menus;

/// <summary>What the first scene of a run brings with it, and every later scene finds in place.</summary>
public static class PersistentObjects
{
    /// <summary>
    /// Both panels are on the overlay layer, so the higher order puts the question on leaving over
    /// an ad card.
    /// </summary>
    const int CardOrder = 10, ExitOrder = 20;

    static readonly ParticleStyle Petals = new(EffectArt.Petal, EffectArt.Petal, EffectArt.Leaflet)
    {
        Burst = 26,
        Area = (7, 5),
        Direction = -70,
        Spread = 50,
        Speed = (1, 3),
        Life = (1.4f, 2.4f),
        Gravity = 2,
        Spin = 220,
    };

    public static void Add(Stage stage)
    {
        AddExitPanel(stage);
        stage.AddAudioManager();
        AddAds(stage);
        // Only the house ad manager depends on this setting here. AddAds builds its objects either
        // way and hands the same setting to the service as HasAds.
        if (Settings.Current.ShowsAds) stage.Add("HouseAdManager").Add(new HouseAdManager());

        var flowers = stage.Screen("FlowerParticle", Layer.Hud).Tagged(FlowerParticle.Tag);
        flowers.Add(new FlowerParticle { FlowerP = [flowers.Child("petals", at: (-0.5, 4)).Emitting(Petals).Particles] });
    }

    static void AddExitPanel(Stage stage)
    {
        var root = stage.Screen("ExitPanel", Layer.Overlay);
        var exit = root.Add(new ExitPanel());
        var question = root.Shade("question", ExitOrder);
        var card = question.Child("card", PanelArt.Panel);
        card.Child("words", at: (0, 3.1))
            .Add(new Label { Text = "Leave the game?", Size = (600, 80), FontSize = 56, Outline = Palette.Ink });
        card.Child("picture", DialogArt.Goodbye, (0, 0.7));
        card.Button("yesBtn", DialogArt.Leave, (-1.2, -1.4), exit.ExitApplication).Scaled(1.2f);
        card.Button("noBtn", ButtonArt.Play, (1.2, -1.4), exit.No).Scaled(1.2f);
        root.Child("soundOutput").Add(new SoundOutput());
        PromoPanels.OnExitQuestion(root, question);
    }

    static void AddAds(Stage stage)
    {
        var root = stage.Screen("AdsController", Layer.Overlay);
        var banner = root.Child("banner", AdPictures.Banner, (0, 5.92)).With(new Blocker()).Hidden();
        var card = root.Shade("adCard", CardOrder);
        // The service needs the banner and the card when it is made, and the poster and close
        // button need the service, which fixes the order of these steps. The controller gets the
        // finished service last.
        var service = root.Add(new StandInAdService(banner, card) { HasAds = Settings.Current.ShowsAds });
        card.Child("poster", AdPictures.Street, AdPictures.PosterPlace)
            .Add(new Button { OnClick = [service.ClickCard], Dips = false });
        card.AdCloseButton(service.CloseCard);
        root.Add(new AdsController(service));
    }
}
