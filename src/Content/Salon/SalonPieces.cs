using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Salon;

/// <summary>What the salon's scenes have in common.</summary>
static class SalonPieces
{
    const float TabsY = -3.9f, WidestTabPitch = 1.3f, TabRowWidth = 6.9f;

    /// <summary>How long the hand keeps away after something has gone on, so as not to hide what the child did.</summary>
    const float AdmiringSeconds = 1.5f;

    extension(Stage stage)
    {
        /// <summary>The girl whom the player has chosen, and a friend who looks quite different.</summary>
        public Girl[] TwoModels() => Girls.Chosen(stage.World) is var chosen && chosen.Index == 1
            ? [chosen, Girls.All[0]]
            : [chosen, Girls.All[1]];

        /// <summary>A girl whose eyes are at a world point when <paramref name="holder"/> stands where it does now.</summary>
        public GirlFigure Model(SceneObject holder, Girl girl, Vec eyesAt, float scale)
        {
            var figure = new GirlFigure(holder.Child("figure", at: holder.ToLocal(eyesAt)).Scaled(scale), girl);
            stage.StepDone.Add(figure.Mood.LookPleased);
            return figure;
        }

        /// <summary>The table in front of the model, on which tabs and grids lie.</summary>
        public void Counter() => stage.Add("counter", SalonRoomArt.Counter, order: Orders.Tray);

        /// <summary>A button named by its index for each model, with her face on it.</summary>
        public void ModelButtons(IEnumerable<Girl> girls, Action onClick)
        {
            var buttons = stage.Corners.Child("girlBtns");
            foreach (var (i, girl) in girls.Index())
            {
                var head = Picture.Stack(girl.BackHair, girl.Head, girl.Eyes, girl.Brows, GirlArt.Smile, girl.FrontHair);
                buttons.Button($"{i}", PanelArt.Tab, (-2.92, 3.5 - 1.2 * i), onClick)
                    .Child("picture", head.Cropped(new Box(-3.2f, -2.6f, 3.2f, 3.6f))).Fitted(86);
            }
        }

        /// <summary>
        /// The way on, and a hand over whatever is still <paramref name="untried"/>, once the child has had a moment to look at
        /// what she has just done. When nothing is untried, the hand leaves the child to play and the button pulses instead.
        /// </summary>
        public SceneObject NextButton(Action onClick, Func<SceneObject?> untried, Vec? at = null)
        {
            var button = stage.Hud.Button("doneBtn", ButtonArt.Next, at ?? (2.92, -2.68), onClick).Pulsed();
            var clock = stage.World.Clock;
            var admiredUntil = double.MinValue;
            stage.StepDone.Add(() => admiredUntil = clock.Now + AdmiringSeconds);
            stage.Prompt(() =>
            {
                var next = untried();
                button.Pulsing |= next is null;
                return clock.Now < admiredUntil ? null : next;
            });
            return button;
        }

        /// <summary>Reads ahead what every salon scene shows later, along with the scene's own items.</summary>
        public void Stock(params IEnumerable<Picture> items) => stage.ReadAhead(
        [
            .. items, GirlArt.ShutLashes, GirlArt.HappyLashes, GirlArt.OpenMouth,
            EffectArt.Star, EffectArt.Sparkle, EffectArt.Heart, EffectArt.Petal, EffectArt.Confetti,
        ]);

        public Particles Twinkle(string name) => stage.Hud.Child(name, order: 1).Emitting(Effects.Twinkle).Particles;
    }

    extension(SceneObject parent)
    {
        /// <summary>A row of round tabs, made small enough for all of them to be in view.</summary>
        public SceneObject Tabs(params (string Name, Picture Icon, Action OnClick)[] tabs)
        {
            var row = parent.Child("tabs", at: (0, TabsY));
            var pitch = Math.Min(WidestTabPitch, TabRowWidth / tabs.Length);
            foreach (var (i, (name, icon, onClick)) in tabs.Index())
            {
                row.Button(name, PanelArt.Tab, ((i - (tabs.Length - 1) / 2f) * pitch, 0), onClick)
                    .Scaled(Math.Min(1, pitch / 1.17f)).Child("picture", icon).Fitted(78);
            }
            return row;
        }

        /// <summary>A grid whose pictures fill their tiles, since much of the choice here is in small details.</summary>
        public SceneObject Choices(string name, Vec at, Picture[] pictures, Action onChoice)
        {
            var grid = parent.Grid(name, at, pictures, onChoice);
            foreach (var tile in grid[0][0].Children) tile[0].Fitted(98);
            return grid;
        }

        /// <summary>Hidden mask points, each of which twinkles until it has been touched.</summary>
        public SceneObject TwinklingPoints(IEnumerable<Vec> places, float maskRadius, float touchRadius)
        {
            var points = parent.MaskPoints("points", places, maskRadius, touchRadius);
            foreach (var point in points.Children)
                point.Hidden().Child("glint", EffectArt.Star, order: Orders.Tray - 1).With(new Glint(point));
            return points;
        }
    }

    sealed class Glint(SceneObject point) : Component
    {
        protected override void Frame()
        {
            Owner.Sprite.Enabled = point.Touchable;
            Owner.Scale = Vec.All(0.45f + 0.12f * (float)Math.Sin(Clock.Now * 6 + point.LocalPosition.X * 5));
        }
    }
}
