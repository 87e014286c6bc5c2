/*
 * Builds the spa's props for two girls and wires them into a level8, which then runs the play. The
 * chair, trays, manicure table and close-ups are made first, since the level's initializer only
 * hands out their parts. Buttons and grid tiles call back into the level through the static Level
 * property. Once the level is filled in, Build gives it to the stage together with NextToPress,
 * which reads the level's state to pick what to point at.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Spa;

/// <summary>The spa: the chosen girl has her hair and face done, then her friend her hands and nails.</summary>
static class SpaScene
{
    /// <summary>
    /// Index of the polish in NailCloseUps.Choices, and so also of its grid and its tab. Reordering
    /// the choices means changing this number, or the wrong tiles would dip the brush.
    /// </summary>
    const int PolishCategory = 3;

    static readonly ParticleStyle FallingHair =
        new(SpaToolArt.Snippet) { Rate = 22, Area = (4.6, 3), Direction = -90, Spread = 60, Gravity = 7, Spin = 240 };

    /// <summary>
    /// Looked up at each use, because the button callbacks are written inside the initializer,
    /// where the local variable level cannot be used yet. It must not be read before a level8
    /// exists.
    /// </summary>
    static level8 Level => level8.Instance!;

    public static void Build(Stage stage)
    {
        var girl = Girls.Chosen(stage.World);
        var chair = new HairChair(stage, girl);
        // The trays take the brow hairs from the chair, so the chair has to be built before them.
        var trays = new HairTrays(stage, chair.BrowHairs);
        var manicure = new ManicureTable(stage, Girls.FriendOf(girl));
        var closeUps = new NailCloseUps(stage, Girls.FriendOf(girl));
        // Made ahead of the level because the finish button, set up in the initializer, is a child
        // of it.
        var table2 = stage.Add("table2").Furnished(SpaRoomArt.NailRoom).Hidden();
        var (hud, choices, tabsAt) = (stage.Hud, NailCloseUps.Choices, Places.Tabs - (0.5, 0));
        // One grid for each category, parked 20 units to the right of the place that gridPos2
        // marks. The query is lazy: the grids are built when decGrids spreads it, and going
        // through it twice would build them twice.
        var grids = choices.Select((items, i) => hud.Grid($"grid{i}", Places.Grid + (20, 0), items, Chooser(i, closeUps)).Hidden());
        // The third item of each category serves as its tab icon, so a category needs at least
        // three.
        Picture[] tabIcons = [.. choices.Select(items => items[2])];
        // The copy takes its tints from the chosen girl's hair and leaves the shared style as it
        // was.
        var clippings = FallingHair with { Tints = [girl.HairColour.Light, girl.HairColour.Dark] };

        var level = new level8(stage.Shell(burstAt: (0, 1)))
        {
            girls = [chair.Root, manicure.Root],
            table = stage.Add("table").Furnished(SpaRoomArt.HairRoom),
            table2 = table2,

            group1 = trays.Washing,
            group2 = trays.Styling,
            group3 = trays.Finishing,
            shampoo = trays.Shampoo,
            conditioner = trays.Conditioner,
            shower = trays.Shower,
            towel = trays.Towel,
            dryer = trays.Dryer,
            scissor = trays.Scissors,
            comb = trays.Comb,
            oil = trays.Oil,
            steamer = trays.Steamer,
            brush = trays.Brush,
            twizer = trays.Tweezers,
            foam = chair.Foam,
            foam2 = chair.Foam2,
            waterDrops = chair.Drops,
            headCollider = chair.Head,
            hairCut = chair.Ends,
            scissorCollider = chair.EndsTarget,
            hairSpa = chair.Messy,
            hair = chair.Sleek,
            faceMask = chair.FaceMask,
            dummyEyeBrow = chair.Brows,
            eyebrowHair = chair.BrowHairs,

            gridPos = stage.Add("gridPos", at: Places.Tray),
            gridTools = manicure.Tray,
            soap = manicure.Soap,
            shower2 = manicure.Shower,
            brush2 = manicure.Brush,
            hands = manicure.Hands,
            foamH = manicure.Lather,
            dustH = manicure.Mud,
            handMask = manicure.Cream,
            wrinkles = manicure.Wrinkles,
            circles = manicure.TrimRings,
            nailCut = manicure.LongTips,
            circles2 = manicure.ArtRings,
            nailPolish = manicure.Polishes,

            bg2 = closeUps.Backdrop,
            finger = closeUps.Trimming,
            gridTool2 = closeUps.Tray,
            cutter = closeUps.Cutter,
            filer = closeUps.Filer,
            doneBtn = hud.TickButton("doneBtn", () => Level.doneBtnPress()),
            skipBtn = hud.Button("skipBtn", ButtonArt.Skip, (-2.8, -5.3), () => Level.skipNailCutting()).Hidden(),

            finger2 = closeUps.Decorating,
            brush3 = closeUps.Brush,
            deco = closeUps.Layers,
            orignalNail = HandArt.Nail[0],
            decSprite1 = NailCloseUps.Decals[0],
            decSprite2 = NailCloseUps.Decals[1],
            decSprite3 = NailCloseUps.Decals[2],
            decSprite4 = NailCloseUps.Polishes,
            decGrids = [.. grids],
            gridBtn1 = hud.TabBar("gridBtn1", tabsAt - (20, 0), tabIcons, () => Level.decgridIn()).Hidden(),
            gridPos1 = stage.Add("gridPos1", at: tabsAt),
            gridPos2 = stage.Add("gridPos2", at: Places.Grid),
            circle = hud.TabRing("circle", shownAtScale: 0.12f),
            circle2 = hud.TileRing("circle2", shownAtScale: 0.07f),
            doneBtn2 = hud.TickButton("doneBtn2", () => Level.doneBtnPress2()),
            finishBtn = table2.Child("onTable", at: Places.Tray, order: Orders.Tool).Scaled(1.2f)
                .TickButton("finishBtn", () => Level.finishBtnPress(), (0, 0.1)),

            hitEffect = hud.Child("hitEffect", order: 1).Emitting(Effects.Twinkle).Particles,
            bubbles = stage.Effect("bubbles", Effects.Bubbles with { Area = (1.2, 1) }),
            hairParticle = stage.Effect("hairParticle", clippings, (0, -0.5)),
            dropSound = stage.Sound(Sounds.Squirt),
            showerSound = stage.Sound(Sounds.Shower),
            rubSound = stage.Sound(Sounds.Rub),
            dryerSound = stage.Sound(Sounds.Dryer),
            scissorSound = stage.Sound(Sounds.Snip),
            combSound = stage.Sound(Sounds.Comb),
            cutterSound = stage.Sound(Sounds.Clip),
        };
        stage.Direct(level, home: level.GoToSelection, level.GoToNextLevel, level.Replay);
        // The lambda makes the choice afresh from the level's state at each call, instead of
        // fixing it here.
        stage.Prompt(() => NextToPress(level));
        var coach = stage.Demonstrate();
        coach.AimAt(level.headCollider, (0, 0.9));
        coach.AimAt(level.scissorCollider, (1.9, -1.6));
    }

    static Action Chooser(int category, NailCloseUps closeUps) => () =>
    {
        // Categories 0 to 2 only change a decoration. Category 3 changes the nail first and dips
        // the brush afterwards, so that Dip gets the value current has after changeNail.
        if (category != PolishCategory) Level.changeDec();
        else
        {
            Level.changeNail();
            closeUps.Dip(Level.current);
        }
    };

    /// <summary>The button or ring to press next. Tools have their own glow, all but the polish brush.</summary>
    static SceneObject? NextToPress(level8 level)
    {
        // The first match wins, so the order matters: an active complete panel silences the prompt
        // whatever else is showing.
        if (level.CompletePanel.Active) return null;
        if (level.doneBtn.Active) return level.doneBtn;
        if (level.finger2.Active) return NextInCloseUp(level);
        // Trim rings go before art rings, and the finish button is the answer once no ring of
        // either kind is active.
        return FirstShown(level.circles) ?? FirstShown(level.circles2) ?? level.finishBtn;
    }

    /// <summary>A bare nail is steered to the polish.</summary>
    static SceneObject NextInCloseUp(level8 level)
    {
        // Being touchable is not enough: a brush outside the view is passed over, so the prompt
        // never points off the screen at it.
        if (level.brush3.Touchable && View.Units.Contains(level.brush3.Position)) return level.brush3;
        if (level.doneBtn2.Active) return level.doneBtn2;
        // currBtnCount must be a valid index into decGrids. A grid still parked to the side fails
        // the view test, and then the polish tab is chosen instead of a tile.
        var grid = level.decGrids[level.currBtnCount];
        return View.Units.Contains(grid.Position) ? grid[0][0][2] : level.gridBtn1[0][0][PolishCategory];
    }

    /// <summary>
    /// Gives the earliest active ring in array order, or null when there is none, which lets the
    /// caller chain with ??.
    /// </summary>
    static SceneObject? FirstShown(SceneObject[] rings) => Array.Find(rings, ring => ring.Active);
}
