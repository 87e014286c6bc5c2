using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Salon;

/// <summary>A tab's icon, the pictures on its grid's tiles, and what a press of a tile does.</summary>
sealed record Category(Picture Icon, Picture[] Tiles, Action OnChoice);

/// <summary>The tabs and grids of a <see cref="TabGridLevel"/>, with the first tab open.</summary>
sealed class TabGrids
{
    /// <summary>The controller sends a grid 300 to the right; in a space of this scale that is just out of view.</summary>
    const float GridSpace = 0.03f;

    public readonly SceneObject Root;
    public readonly TabGridParts Parts;

    readonly Stage stage;
    readonly SceneObject tabs;
    readonly bool[] tried;

    public TabGrids(Stage stage, float tabRingScale, params Category[] categories)
    {
        (this.stage, tried) = (stage, new bool[categories.Length]);
        stage.Counter();
        stage.SoundBank();
        Root = stage.Hud.Child("gridBtns").Hidden();
        tabs = Root.Tabs([.. categories.Select((category, i) => ($"{i}", category.Icon, (Action)(() => Level.ShowGrids())))]);

        var space = Root.Child("grids", at: Places.Grid).Scaled(GridSpace);
        SceneObject[] grids = [.. categories.Select((category, i) => space.Choices($"grid{i}", (i == 0 ? 0 : 300, 0), category.Tiles, () =>
        {
            tried[i] = true;
            category.OnChoice();
        }).Scaled(1 / GridSpace))];

        var firstRow = grids[0][0].Get<ScrollView>();
        var bar = Root.Child("sb").Add(new ScrollBar { Value = 1 });
        bar.OnChange.Add(() => firstRow.Progress = bar.Value);

        Parts = new TabGridParts(
            grids, space.Child("pos"), bar, Root.TabRing("circle", tabRingScale), Root.TileRing("circle2", shownAtScale: 0.07f),
            stage.Twinkle("clickEffect"), stage.Twinkle("clickEffect2"));
        Parts.circle.Encircle(tabs[0], tabRingScale);
    }

    TabGridLevel Level { get; set; } = null!;

    /// <summary>Puts the controller in the scene with its buttons, and a hand that leads through the tabs.</summary>
    public void Direct(TabGridLevel level, Action home, Action next, Func<SceneObject?>? armedTool = null)
    {
        Level = level;
        stage.Direct(level, home, next);
        stage.Corners.Button("captureBtn", ButtonArt.Camera, (2.88, 3.55), level.CaptureScreenShot);
        var done = stage.NextButton(next, () => armedTool?.Invoke() ?? NextUntried());
        level.HideItems = [stage.Corners, Root, done];

        // Confetti at every tap would hide what has just been put on.
        level.explosion = level.explosion[..3];
        stage.Stock(level.Banks.SelectMany(bank => bank));
    }

    SceneObject? NextUntried()
    {
        if (!Level.circle.Active) return tabs[0];
        if (!tried[Level.GridNumber]) return Level.DecoGrid[Level.GridNumber][0][0][2];
        return Array.IndexOf(tried, false) is var tab and >= 0 ? tabs[tab] : null;
    }
}
