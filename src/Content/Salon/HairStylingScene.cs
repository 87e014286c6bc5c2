using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Salon;

/// <summary>The hairdresser's chair, seen from the front or from behind.</summary>
static class HairStylingScene
{
    static readonly Vec EyesAt = (0, 1.15);

    // One on the fringe and a ring round the head, so that even with the shortest style a child never has to comb the air.
    static readonly Vec[] Points =
    [
        (0, 1.3),
        .. Enumerable.Range(0, 12).Select(i => Vec.AtAngle(15 + 30 * i)).Select(way => new Vec(way.X * 2, way.Y * 2.3f + 0.3f)),
    ];

    public static Picture Card { get; } = Picture.Stack(
        Hairdos.FrontThumbnails[3][5].Placed((0, 0.06), 0.27f),
        HairSalonArt.Comb.Placed((-0.72, -0.58), 0.42f, degrees: 20),
        HairSalonArt.Spray.Placed((0.72, -0.56), 0.42f, mirrored: true));

    static level5 Level => level5.Instance!;

    public static void Build(Stage stage)
    {
        stage.Backdrop(SalonRoomArt.Hairdresser);
        stage.Counter();
        Girl[] girls = [Girls.All[0], Girls.All[1]];
        View[] fronts = [.. girls.Select(girl => Front(stage, girl))], backs = [.. girls.Select(girl => Back(stage, girl))];

        // The girl in the chair is the one whom the studio would show.
        var model = StyledHair.Model(stage.World.Preferences);
        fronts[model].Figure.Show();

        // The rack is placed so that the tools' fixed working place is at the girl's side, and their rest out of view.
        var rack = stage.Add("tools", at: (-4.3, -5.5));
        var comb = Tool(rack.Child("comb"), HairSalonArt.Comb, Effects.Sparkles with { Area = (1, 1) });
        var combSound = stage.Sound(Sounds.Comb);

        var hud = stage.Hud;
        var away = Places.Grid - (20, 0);
        var tabs = hud.Tabs(
            ($"{level5.FrontStyle}", Hairdos.FrontThumbnails[3][0], () => Level.styleGridCome()),
            ($"{level5.BackStyle}", Hairdos.RearThumbnails[4][0], () => Level.styleGridCome()),
            ("decTab", HeadwearArt.BigBow, () => Level.decGridCome()));

        var level = new level5(stage.Shell(burstAt: EyesAt + (0, 2)))
        {
            girls = [fronts[0].Figure, fronts[1].Figure],
            girlsB = [backs[0].Figure, backs[1].Figure],
            hairStFrontG1 = fronts[0].Hair,
            hairStFrontG2 = fronts[1].Hair,
            hairStBckG1 = backs[0].Hair,
            hairStBckG2 = backs[1].Hair,
            GirlCount = model,
            girlFront = fronts[model].Figure,
            girlBack = backs[model].Figure,
            hairStFrontG = fronts[model].Hair,
            hairStBckG = backs[model].Hair,
            hairSt = fronts[model].Hair,

            comb = comb,
            spray = Tool(rack.Child("spray"), HairSalonArt.Spray, Effects.Mist with { Direction = 10 }),
            brush = comb,
            combSound = combSound,
            spraySound = stage.Sound(Sounds.Spray),
            rubSound = combSound,

            decSprites = Hairdos.Accessories,
            styleSprites = Hairdos.Undyed(Hairdos.Front),
            styleSpritesB = Hairdos.Undyed(Hairdos.Rear),
            styleSpritesG = Hairdos.Undyed(Hairdos.FrontThumbnails),
            styleSpritesGB = Hairdos.Undyed(Hairdos.RearThumbnails),
            styleColorSprites = Hairdos.Front,
            styleColorSpritesB = Hairdos.Rear,
            hairGSprite = Hairdos.FrontThumbnails,
            hairGSpriteB = Hairdos.RearThumbnails,

            // The accessories lie lowest: after a rub the colours may come in while they are still in.
            decGrid = hud.Choices("decGrid", away, Hairdos.Accessories, () => Level.changeDec()),
            styleGrid = hud.Choices("styleGrid", Places.Grid, Hairdos.Undyed(Hairdos.FrontThumbnails), () => Level.hairStyleClick()),
            colorGrid = hud.Choices("colorGrid", away, Hairdos.FrontThumbnails[0], () => Level.hairStyleClick()),
            gridPos1 = stage.Add("gridPos1", at: Places.Grid),
            circle = hud.TabRing("circle", shownAtScale: 0.12f),
            circle2 = hud.TileRing("circle2", shownAtScale: 0.07f),
            hitEffect = stage.Twinkle("hitEffect"),
        };
        level.circle.Encircle(tabs[0], 0.12f);
        stage.Direct(level, home: level.GoToSelection, next: level.GoToNextLevel, level.Replay);
        stage.ModelButtons(girls, level.girlSelected);
        stage.Corners.Button("againBtn", ButtonArt.Replay, (2.88, 3.55), level.Replay);
        Menus.PromoPanels.InSalon(stage);
        stage.NextButton(level.GoToPhotoShoot, () => NextToPress(level, tabs));
        stage.Stock([.. HairArt.Rear, EffectArt.Puff]);
    }

    /// <summary>A style, its tool, a colour, its tool, and then an accessory.</summary>
    static SceneObject? NextToPress(level5 level, SceneObject tabs)
    {
        var decorated = level.hairSt[2].Active;
        if (level.OpenGrid == level.decGrid) return decorated ? null : level.decGrid[0][0][2];
        if (level.IsRubbing) return level.brush;
        if (level.OpenGrid is { } grid) return grid[0][0][2];
        return decorated ? null : tabs[level.btnSelected < 0 ? 2 : 0];
    }

    static View Front(Stage stage, Girl girl)
    {
        var holder = stage.Add($"girl{girl.Index}").Hidden();
        var figure = stage.Model(holder, girl, EyesAt, 1);
        figure.Dress.Sprite.Picture = HairSalonArt.Cape;
        new[] { figure.Arms, figure.Shoes, figure.Ornament }.HideAll();

        var hair = Stylable(figure.FrontHair);
        figure.BackHair.Completing(hair).Masked(Masking.Outside, hair[1]);
        figure.AddOver(figure.BackHair, "newBackHair", null).Completing(hair[0]).Masked(Masking.Inside, hair[1]);
        return new View(holder, hair);
    }

    static View Back(Stage stage, Girl girl)
    {
        var figure = stage.Add($"girl{girl.Index}Back", Picture.Stack(girl.Recolour(GirlArt.Nape), HairSalonArt.CapeBack), EyesAt);
        return new View(figure.Hidden(), Stylable(figure.Child("hair", girl.Recolour(HairArt.Rear[girl.Index]))));
    }

    /// <summary>Gives hair its three children. The old hair gives way to the new, so short can replace long.</summary>
    static SceneObject Stylable(SceneObject hair)
    {
        var fresh = hair.Child("newHair").With(new Sprite()).Hidden();
        var points = hair.TwinklingPoints(Points, maskRadius: 1.55f, touchRadius: 0.55f);

        // The points by the chin answer for all the length below it.
        foreach (var point in points.Children.Where(point => point.LocalPosition.Y < -1.5f)) point.Get<Mask>().Radius = 2.9f;
        hair.Child("accessory").With(new Sprite()).Hidden();
        fresh.Masked(Masking.Inside, points);
        return hair.Masked(Masking.Outside, points);
    }

    static SceneObject Tool(SceneObject slot, Picture picture, ParticleStyle effect)
    {
        var tool = slot.Tool<level5DragTool>("brush", picture, at: (12.28, 2));
        tool.Tip<level5DragTool>("brushCollider", (0.45, 0.7), 0.8f);
        tool.Child("effect", at: (0.45, 0.75)).Emitting(effect with { Seconds = 0.5f });
        return tool;
    }

    sealed record View(SceneObject Figure, SceneObject Hair);
}
