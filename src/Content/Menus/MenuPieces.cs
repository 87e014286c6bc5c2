namespace SparkleStreet.Content.Menus;

/// <summary>What several menus are made of.</summary>
public static class MenuPieces
{
    const int LoadingOrder = 50;

    extension(Stage stage)
    {
        /// <summary>Sets a menu's backdrop and fits the camera to the screen.</summary>
        public SceneObject Menu(Picture backdrop)
        {
            stage.World.Camera.Owner.Add(new AutoResolution());
            return stage.Backdrop(backdrop);
        }

        /// <summary>The handler of buttons that lead straight to a scene.</summary>
        public SwitchSceneCS Doors() => stage.Add("doors").With(new SettingsManager()).Add(new SwitchSceneCS());

        /// <summary>A loader with its loading panel and house ad.</summary>
        public LoadSceneControl Loader()
        {
            var loading = stage.Hud.Child("loadPanel", SkyArt.Splash, order: LoadingOrder).With(new Blocker()).Hidden();
            loading.Child("title", LogoArt.Title, (0, 2.6)).Scaled(0.85f);
            loading.Child("spinner", SkyArt.Spinner, (0, -0.4)).Add(new Rotate { speed = -5 });
            var loader = stage.Add("loader").Add(new LoadSceneControl { loadPanel = loading, delayTime = 0.2f });
            loader.adPanelCtrl = HouseAdPanel.Add(stage, loader, LoadingOrder);
            return loader;
        }

        /// <summary>The sound button of a menu whose controller has no switch of its own.</summary>
        public void PlainSoundButton() => stage.Corners.SoundButton(() => GameSound.Flip(ButtonArt.SoundOn, ButtonArt.SoundOff));

        /// <summary>Something that crosses the view from left to right for ever, starting from where it is put.</summary>
        public SceneObject Passing(string name, Picture picture, Vec at, float seconds, int order)
        {
            const float Edge = 5;
            var thing = stage.Add(name, picture, at, order);
            var head = (at.X + Edge) / (2 * Edge);
            return thing.Animated(new Clip("pass", seconds, loops: true)
                .Track(share => thing.Position = at with { X = float.Lerp(-Edge, Edge, (head + share) % 1) }));
        }

        public SceneObject Glitter(Vec at, Vec area) => stage.Add("glitter", at: at)
            .Emitting(Effects.Sparkles with { Rate = 5, Seconds = float.PositiveInfinity, Area = area }, atOnce: true);
    }

    extension(SceneObject parent)
    {
        /// <summary>A framed picture that can be pressed.</summary>
        public SceneObject Card(string name, Picture picture, Ramp tint, Vec at, Action onClick)
        {
            var card = parent.Button(name, PanelArt.Card.Swap(Palette.Rose, tint), at, onClick);
            card.Child("picture", picture).Fitted(172);
            return card;
        }

        /// <summary>Makes the pictures of the cards under it hop, one after another.</summary>
        public void BeckonInTurn()
        {
            var pictures = parent.Tree().Where(thing => thing.Name == "picture").ToArray();
            parent.Animated(new Clip("beckon", 0.7f * pictures.Length, loops: true).Track(share =>
            {
                for (var i = 0; i < pictures.Length; i++)
                    pictures[i].LocalPosition = (0, 0.14 * Math.Abs(float.SinPi(2 * Math.Clamp(share * pictures.Length - i, 0, 1))));
            }));
        }

        /// <summary>The card of a game, unless the game is not in the catalogue.</summary>
        public SceneObject? GameCard(string scene, Ramp tint, Vec at, Action<string> open) =>
            SceneCatalogue.Find(scene)?.Card is { } picture ? parent.Card(scene, picture(), tint, at, () => open(scene)) : null;
    }
}
