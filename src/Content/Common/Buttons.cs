namespace SparkleStreet.Content.Common;

/// <summary>Buttons, and rows of them.</summary>
public static class Buttons
{
    const float TilePitch = 1.17f, TileSide = 112, TabPitch = 1.25f, RowHeight = 1.7f;

    extension(World world)
    {
        /// <summary>Plays the click that all buttons share.</summary>
        public Action ButtonClick => (world.Published<SharedClick>() ?? new SharedClick(world)).Play;
    }

    extension(SceneObject parent)
    {
        /// <summary>A picture that can be pressed. It clicks at once, and calls its handler at the release.</summary>
        public SceneObject Button(string name, Picture picture, Vec at, Action onClick) =>
            parent.Child(name, picture, at).With(new Button { OnPress = [parent.World.ButtonClick], OnClick = [onClick] });

        /// <summary>A sound button that shows the stored switch; its handler flips it.</summary>
        public SceneObject SoundButton(Action soundSwitch) =>
            parent.Button("soundBtn", ButtonArt.SoundOn, Places.Sound, soundSwitch).With(new SoundIcon(ButtonArt.SoundOn, ButtonArt.SoundOff));

        /// <summary>A pulsing tick, hidden until a step offers it.</summary>
        public SceneObject TickButton(string name, Action onClick, Vec? at = null) =>
            parent.Button(name, ButtonArt.Tick, at ?? Places.Tick, onClick).Pulsed(on: true).Hidden();

        /// <summary>
        /// A bar with a row of tiles named "0", "1" and so on, which scrolls if more than six.
        /// The tiles are <c>grid[0][0].Children</c>, and each tile's picture is on its first child.
        /// </summary>
        public SceneObject Grid(string name, Vec at, IReadOnlyList<Picture> choices, Action onChoice)
        {
            var grid = parent.Child(name, PanelArt.GridBar, at).With(new Blocker());

            // A longer row is spaced so that half a tile peeps in from the right.
            var row = grid.Row(choices.Count, choices.Count > 6 ? 1.29f : TilePitch);
            for (var i = 0; i < choices.Count; i++)
                row.Content.Button($"{i}", PanelArt.Tile, row.Place(i), onChoice).Fitted(TileSide + 6).Child("picture", choices[i]).Fitted(88);
            return grid;
        }

        /// <summary>A row of round category buttons, numbered from <paramref name="first"/>. They are <c>bar[0][0].Children</c>.</summary>
        public SceneObject TabBar(string name, Vec at, IReadOnlyList<Picture> icons, Action onTab, int first = 0)
        {
            var bar = parent.Child(name, at: at);
            var row = bar.Row(icons.Count, icons.Count > 5 ? TilePitch : TabPitch);
            for (var i = 0; i < icons.Count; i++)
                row.Content.Button($"{first + i}", PanelArt.Tab, row.Place(i), onTab).Child("picture", icons[i]).Fitted(76);
            return bar;
        }

        /// <summary>A hidden ring for a tile, sized for a controller that shows it at <paramref name="shownAtScale"/>.</summary>
        public SceneObject TileRing(string name, float shownAtScale) => parent.Ring(name, PanelArt.Ring, 0.8f / shownAtScale);

        public SceneObject TabRing(string name, float shownAtScale) => parent.Ring(name, PanelArt.TabRing, 1 / shownAtScale);

        /// <summary>A window as wide as the view onto a row of so many places; a row that fits is centred.</summary>
        public ButtonRow Row(int count, float pitch, float height = RowHeight)
        {
            var window = parent.Child("window");
            var content = window.Child("content");
            var (view, length) = (View.Units.Width, count * pitch + 0.1f);
            var extent = length > view ? new Box(-view / 2, -height / 2, length - view / 2, height / 2) : Box.OfSize(length, height);
            var list = window.Add(new ScrollView
            {
                Content = content,
                Extent = extent,
                Area = Box.OfSize(view, height),
                Horizontal = true,
                Enabled = length > view,
            });
            return new ButtonRow(list, extent.MinX + 0.05f + pitch / 2, pitch);
        }

        SceneObject Ring(string name, Picture picture, float scale)
        {
            var ring = parent.Child(name).Hidden();
            ring.Child("picture", picture).Scaled(scale);
            return ring;
        }
    }

    /// <summary>The click of every button. It outlives the scene, so a button that leaves one is still heard.</summary>
    sealed class SharedClick
    {
        readonly SoundSource source;

        public SharedClick(World world)
        {
            source = world.Scene.Add("buttonClick").Add(new SoundSource(Sounds.Click));
            source.Owner.KeepAcrossScenes();
            world.Publish(this);
        }

        public void Play() => source.Play();
    }
}

/// <summary>A scrolling row being filled.</summary>
public sealed record ButtonRow(ScrollView List, float First, float Pitch)
{
    public SceneObject Content => List.Content;

    public Vec Place(int index) => new(First + index * Pitch, 0);
}
