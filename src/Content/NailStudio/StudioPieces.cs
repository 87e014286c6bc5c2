using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>The pieces that the nail studio's scenes share.</summary>
static class StudioPieces
{
    const int TilesInRow = 6;
    const float TilePitch = 1.17f, RowPitch = 1.1f;

    extension(Stage stage)
    {
        public void Cue(Func<bool> when, Action then) => stage.Add("cue").Add(new Cue(when, then));

        public void Guide(Func<Errand?> next) => stage.Hud.Child("guide", EffectArt.Hand, order: 5).Undrawn().Add(new Guide(next));

        /// <summary>The controllers play one rubbing sound for every tool; this makes it the held tool's own.</summary>
        public void Voice(SoundsManagerr bank, params (SceneObject Tool, Sound Sound)[] voices)
        {
            foreach (var (tool, sound) in voices)
                stage.Cue(() => stage.World.Pointer.Held == tool, () => bank.rubSound!.Sound = sound);
        }

        /// <summary>The sparkle under the pointer.</summary>
        public Particles MagicShine() => stage.Effect("magicShine", Effects.Sparkles with { Seconds = 0.5f, Area = (0.8, 0.8) });

        public Particles ApplyEffect() => stage.Effect("ApplyEffect", Effects.Twinkle with { Burst = 12 });

        /// <summary>The tray and the parent of its tools; both rise into view when they are shown.</summary>
        public (Sprite Table, SceneObject Tools) RisingTray() =>
            (Rising(stage.Add("FrontTable", PanelArt.Tray, Places.Tray, Orders.Tray)).Sprite,
                Rising(stage.Add("part2", order: Orders.Tool)));

        /// <summary>The one object that carries any grid item to its target.</summary>
        public SceneObject FloatingCopy(float reach) => stage.FloatingCopy<Drag2>(reach);

        /// <summary>The same, with the drag component of the scene that it serves.</summary>
        public SceneObject FloatingCopy<TDrag>(float reach) where TDrag : StudioDrag, new()
        {
            var copy = stage.Hud.Child("dummySprite", order: 4).With(new Sprite { Enabled = false });
            copy.Child("0");
            return copy.Tagged(StudioTags.Dummy).Boxed(reach, reach).With(new TDrag { isStop = true, dragged = copy });
        }
    }

    extension(SceneObject thing)
    {
        public bool InView => View.Units.Contains(thing.Position);

        /// <summary>A tool that works whenever its trigger is on; one that no step arms is ready from the start.</summary>
        public SceneObject SpaTool(string name, Picture picture, Vec at = default, bool ready = false)
        {
            var tool = thing.Tool<Drag>(name, picture, at: at);
            (tool.IsLocked, tool.Touchable, tool.Pulsing) = (false, ready, ready);
            return tool;
        }

        /// <summary>A tool's contact object, on from the start.</summary>
        public SceneObject LiveTip<TDrag>(string name, Vec at, float size) where TDrag : StudioDrag, new()
        {
            var tip = thing.Tip<TDrag>(name, at, size);
            tip.Touchable = true;
            return tip;
        }

        /// <summary>Points that show a pulsing picture once they are touched.</summary>
        public SceneObject Drops(string name, string tag, Picture picture, IEnumerable<Vec> places, float scale = 1)
        {
            var points = thing.Child(name);
            foreach (var place in places)
                points.Child(tag, picture, place).Scaled(scale).Tagged(tag).Undrawn().Boxed(0.4f, 0.4f, on: true).Pulsed(swell: 1.1f);
            return points;
        }

        /// <summary>A point with a mask of the given shape and a box trigger.</summary>
        public SceneObject Point(Vec at, Mask mask, Vec reach, bool touchable = true) =>
            thing.Child($"point{thing.Children.Count}", at: at).Tagged(StudioTags.Mask).With(mask).Boxed(reach.X, reach.Y, touchable);

        /// <summary>Two columns of brush strokes, going up from the origin, that between them mask a layer out.</summary>
        public SceneObject Strokes(string name, int rows, float pitch, Vec at)
        {
            var points = thing.Child(name, at: at);
            for (var i = 0; i < 2 * rows; i++)
                points.Point(new Vec(i % 2 - 0.5f, i / 2 * pitch), new Mask { Picture = PolishArt.Stroke }, (0.7, 0.6)).Scaled(1.05f);
            return points;
        }

        /// <summary>A parent in whose space positions are pixels, as the controller gives them for its grids.</summary>
        public SceneObject PixelSpace(string name, Vec at) => thing.Child(name, at: at).Scaled(1 / View.PixelsPerUnit);

        /// <summary>A grid of buttons, at a position in pixels. The buttons are <c>grid[0].Children</c>.</summary>
        public SceneObject ButtonGrid(string category, Vec at, IReadOnlyList<Picture> choices, Action onChoice) =>
            Grid(thing, category, at, choices, (items, name, place) => items.Button(name, PanelArt.Tile, place, onChoice));

        /// <summary>A grid of items that the floating copy carries off.</summary>
        public SceneObject DragGrid(string category, Vec at, IReadOnlyList<Picture> choices, SceneObject copy) =>
            Grid(thing, category, at, choices, (items, name, place) => items.Child(name, PanelArt.Tile, place)
                .Tagged(StudioTags.GridItem).Boxed(TilePitch, RowPitch, on: true).With(new Drag2 { isStop = true, dragged = copy }));

        /// <summary>The camera, and the tick that ends a scene of free play, which is returned.</summary>
        public SceneObject FinishButtons(SceneController level, Vec tickAt, Vec cameraAt)
        {
            thing.Button("cameraBtn", ButtonArt.Camera, cameraAt, () =>
            {
                // The nail studio's controllers leave it to the scene to take the buttons out of the picture.
                level.HideItems.HideAll();
                level.CaptureScreenShot();
            });
            return thing.Button("tickBtn", ButtonArt.Tick, tickAt, level.levelUpCall);
        }

        /// <summary>A row of tabs named from "0", with a ring on the one pressed last.</summary>
        public SceneObject Tabs(string name, Vec first, float pitch, IReadOnlyList<(Picture Icon, Action Open)> tabs)
        {
            var bar = thing.Child(name, at: first).Scaled(Math.Min(1, pitch / 1.13f));
            var ring = thing.Child("ring", PanelArt.TabRing).Hidden();
            foreach (var (icon, open) in tabs)
            {
                var index = bar.Children.Count;
                var tab = bar.Button($"{index}", PanelArt.Tab, new Vec(index * pitch / bar.Scale.X, 0), open);
                tab.Child("picture", icon).Fitted(76);
                tab.Get<Button>().OnClick.Add(() => ring.Encircle(tab, 1));
            }
            return bar;
        }
    }

    static SceneObject Rising(SceneObject thing) => thing.Hidden()
        .Animated(new Clip("rise", 0.3f).Move(thing, thing.Position - (0, 2.6), thing.Position));

    // A press on an item stops a grid's scrolling, so every choice is laid out in view, six to a row.
    static SceneObject Grid(
        SceneObject space, string category, Vec at, IReadOnlyList<Picture> choices, Func<SceneObject, string, Vec, SceneObject> tile)
    {
        var grid = space.Child($"{category}Grid", at: at).Scaled(View.PixelsPerUnit);
        var items = grid.Child(category);
        var rows = choices.Count / TilesInRow;
        var area = Box.OfSize(View.Units.Width, rows * RowPitch + 0.3f);
        grid.Add(new ScrollView { Content = items, Extent = area, Area = area, Horizontal = true });
        for (var i = 0; i < choices.Count; i++)
        {
            var place = new Vec((i % TilesInRow - (TilesInRow - 1) / 2f) * TilePitch, ((rows - 1) / 2f - i / TilesInRow) * RowPitch);
            tile(items, $"{i}", place).Fitted(rows > 1 ? 108 : 114).Child("picture", choices[i]).Fitted(rows > 1 ? 78 : 88);
        }
        return grid;
    }
}
