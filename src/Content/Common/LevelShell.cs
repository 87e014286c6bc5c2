namespace SparkleStreet.Content.Common;

/// <summary>What surrounds every mini-game: its buttons, progress bar, bursts, coins and level-up panel.</summary>
public static class LevelShell
{
    const int PanelOrder = 20, CornerOrder = 30, FlashOrder = 40;

    extension(Stage stage)
    {
        /// <summary>The parts to construct a controller with. Step bursts play at <paramref name="burstAt"/>.</summary>
        public ShellParts Shell(Vec burstAt = default, bool showsCoins = false)
        {
            var plate = stage.Hud.Child("coins", PanelArt.CoinPlate, Places.Coins);
            plate.Active = showsCoins;
            var coin = plate.Child("coin", PanelArt.Coin, (-0.6, 0));
            var total = plate.Child("TotalCoins", at: (0.28, 0));
            return new ShellParts
            {
                SoundOn = ButtonArt.SoundOn,
                SoundOff = ButtonArt.SoundOff,
                statusSlider = stage.ProgressBar(),
                handIndi = stage.HandHint(),
                rays = stage.Rays(),
                clickSound = stage.Sound(Sounds.Pick),
                explosion =
                [
                    stage.Effect("stars", Effects.Stars, burstAt),
                    stage.Effect("hearts", Effects.Hearts, burstAt),
                    stage.Effect("petals", Effects.Petals, burstAt),
                    stage.Confetti("confetti"),
                ],
                completion = stage.Sound(Sounds.Success),
                StepDone = stage.StepDone,
                coin = coin.With(new ClipPlayer(new Clip("earn", 0.7f).Scale(coin, 1, 1.7f, 1).Track([0, 360], turn => coin.Tilt = (0, turn)))),
                TotalCoins = total.Add(new Label { Text = "0", Size = (100, 56), FontSize = 42 }),
                coinsSound = stage.Sound(Sounds.Coin),
                levelUp = stage.Panel("levelUp", PanelArt.LevelUp),
                explosion1 = stage.Confetti("explosion1"),
                congratzSound = stage.Sound(Sounds.Cheer),
                levelUpSound = stage.Sound(Sounds.Fanfare),
                HideItems = [stage.Corners],
                cameraLight = stage.Hud.Child("cameraLight", Picture.Solid(Colour.White with { A = 0.8f }, View.Width, View.Height), order: FlashOrder).Hidden(),
                CaptureSound = stage.Sound(Sounds.Shutter),
            };
        }

        /// <summary>Puts the controller in the scene, with the home and sound buttons and those of its level-up panel.</summary>
        public void Direct(SceneController level, Action home, Action next, Action? replay = null)
        {
            stage.Add(level.GetType().Name).Add(level);
            stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, home);
            stage.Corners.SoundButton(level.SoundSwitch);

            var card = level.levelUp[0];
            card.Button("menuBtn", ButtonArt.Menu, (-1.7, -2), home);
            card.Button("replayBtn", ButtonArt.Replay, (0, -2), replay ?? (() => stage.World.Scene.Load(stage.World.Scene.Name)));
            card.Button("nextBtn", ButtonArt.Next, (1.7, -2), next).Scaled(1.15f).Pulsed(on: true);
        }

        /// <summary>The parent of the buttons along the top. They stay in reach over a panel, and a capture hides them.</summary>
        public SceneObject Corners =>
            stage.Hud.Children.FirstOrDefault(child => child.Name == "corners") ?? stage.Hud.Child("corners", order: CornerOrder);

        /// <summary>A hidden panel that dims and blocks the scene. Its card, which pops in, is its first child.</summary>
        public SceneObject Panel(string name, Picture card)
        {
            var panel = stage.Hud.Shade(name, PanelOrder);
            panel.Child("card", card).PoppingIn();
            return panel;
        }

        public Slider ProgressBar(string name = "statusSlider")
        {
            var track = stage.Hud.Child(name, PanelArt.ProgressTrack, Places.Progress).Hidden();
            var filling = track.Child("fill").Add(new Sprite(PanelArt.ProgressFill) { FillFrom = FillFrom.Bottom });
            return track.Add(new Slider { Filling = filling, Enabled = false });
        }

        /// <summary>Confetti that falls in front of a panel.</summary>
        public Particles Confetti(string name) => stage.Hud.Child(name, at: (0, 1), order: PanelOrder + 1).Emitting(Effects.Confetti).Particles;

        /// <summary>The glow behind the tool that is next, out of sight until a step moves it.</summary>
        Particles Rays() => stage.Add("rays", EffectArt.Halo, Places.OutOfSight, Orders.Halo)
            .Add(new Particles(Effects.Sparkles with { Rate = 4, Seconds = float.PositiveInfinity, Area = (1.8, 1.6) }) { PlaysOnStart = true });
    }
}
