/*
 * Builds the title screen: the pond and its scenery first, then a menuUI component that is handed
 * the fish patterns, the ripple and the panels it works with. Buttons are wired after menuUI
 * exists, because they call its methods. The fish patterns are hidden objects made by Fish, each
 * with a mover that already knows its goal. The rating panel is shown by a button here and shrunk
 * away by the animator from Closing.
 */
namespace SparkleStreet.Content.Menus;

/// <summary>The title over the fish pond.</summary>
public static class TitleScene
{
    /// <summary>
    /// Distant fish are ordered one below this and the two resident fish one above, so the
    /// residents pass in front of the shoals.
    /// </summary>
    const int FishOrder = -10;

    /// <summary>Fish are let loose at heights from 0 to 3; they swim this much lower, where the water is.</summary>
    const float Depth = 5.1f;

    static readonly ParticleStyle Ripples = new(EffectArt.Ripple)
    {
        Burst = 1,
        Rate = 10,
        Speed = (0, 0),
        Size = (0.8f, 0.8f),
        Life = (0.7f, 0.7f),
        Growth = 6,
    };

    static readonly ParticleStyle Bubbles =
        Effects.Bubbles with { Rate = 2, Seconds = float.PositiveInfinity, Life = (2, 2.6f), Size = (0.3f, 0.7f), Area = (6.6, 1) };

    public static void Build(Stage stage)
    {
        stage.Menu(PondArt.Pond);
        Furnish(stage);

        var rating = stage.Panel("rateus", PanelArt.Panel);
        var fishes = stage.Add("fishes", order: FishOrder);
        var menu = stage.Add("menuUI").Add(new menuUI
        {
            BackFishes = [.. PondArt.Fish.Select((fish, i) => Fish(fishes, InTheDistance(fish), 0.45f, -14 - i, i))],
            frontFishes = [.. PondArt.Fish.Select((fish, i) => Fish(fishes, fish, 0.62f + 0.1f * i, 12 + 4 * i, i))],
            ripple = stage.Add("ripple").With(new SoundSource(Sounds.Drip)).With(new SortingLayerOrder()).Add(new Particles(Ripples)),
            rateus = rating,
            rateusAnim = rating.Add(Closing(rating[0])),
            exitPanel = stage.Add("exitPanel", DialogArt.Speech, (1.1, 0.1), order: 1).PoppingIn().Hidden(),
        });
        menu.exitPanel.Button("exitBtn", DialogArt.Leave, (0, 0.04), menu.exit);
        FillRatingPanel(rating[0], menu);

        // The petals are looked up once, while the scene is built, so they must be in place by
        // then. Without them the play button still works.
        var petals = stage.World.Scene.All<FlowerParticle>().FirstOrDefault();
        stage.Hud.Child("playBtn", ButtonArt.Play, (0, -2.3)).Add(new CustomButton
        {
            startScale = Vec.All(2.1f),
            OnPress = [stage.World.ButtonClick],
            OnClick = [menu.main, () => petals?.PlayFlowerParticle()],
        });
        stage.PlainSoundButton();
        stage.Hud.Button("rateBtn", ButtonArt.Rate, (-2.88, -5.6), () =>
        {
            // This flag starts the "leave" clip, which scales the card down to nothing, so it has
            // to be lowered before the panel is shown again.
            menu.rateusAnim.SetFlag(menuUI.RatingClosedFlag, false);
            rating.Show();
        });
        stage.Hud.Button("moreGamesBtn", ButtonArt.MoreGames, (2.88, -5.6), menu.MoreGame);
    }

    static void Furnish(Stage stage)
    {
        stage.Passing("cloud", SkyArt.Cloud, (-2.2, 4.8), 90, Orders.Backdrop + 1);
        stage.Add("title", LogoArt.Title, (0, 2.5)).Scaled(0.86f).Add(new Floating { floatDistance = 0.06f });
        stage.Glitter((0, 2.6), (6, 3.4));
        stage.Add("bubbles", at: (0, -5)).Emitting(Bubbles, atOnce: true);

        var frog = stage.Add("frog", PondArt.Frog, (2.3, -1.12));
        frog.Add(new EyeClose { closeEye = frog.Child("blink", PondArt.FrogBlink).Hidden() });

        // These two live here, so that the pond is not empty before the first shoal arrives.
        stage.Passing("goldfish", PondArt.Fish1, (-2.4, -3.3), 15, FishOrder + 1);
        stage.Passing("angelfish", PondArt.Fish2, (1.6, -4.3), 21, FishOrder + 1).Scaled(0.9f);
    }

    /// <summary>A pattern for the title to copy. Each copy swims so many units before its time is up.</summary>
    static SceneObject Fish(SceneObject parent, Picture picture, float scale, float distance, int lane)
    {
        var fish = parent.Child("fish").Hidden();
        // A fish starts slightly on the side it swims away from. With distance 16 and lane 1 it
        // goes from (-0.4, -4.9) to (15.6, -4.9) in 16.5 seconds.
        var from = new Vec(-MathF.Sign(distance) * 0.4f, 0.2f * lane - Depth);
        var body = fish.Child("body", picture, from, distance < 0 ? FishOrder - 1 : FishOrder).Scaled(scale);
        // FinalScale receives a position here, the end of the swim, and not a size.
        body.Add(new MoveHelperGen { FinalScale = from + (distance, 0), time = 16.5f });
        // The pictures face right, so a fish that swims left is turned round.
        if (distance < 0) body.Mirrored();
        return fish;
    }

    /// <summary>
    /// None of the new colours is the source of a later swap, so the three swaps do not disturb one
    /// another.
    /// </summary>
    static Picture InTheDistance(Picture fish) =>
        fish.Swap(Palette.Coral, Palette.Teal).Swap(Palette.Sun, Palette.Ice).Swap(Palette.Lilac, Palette.Mint);

    /// <summary>
    /// The animator is added to the whole panel but scales only the card, the panel's first child.
    /// </summary>
    static StateAnimator Closing(SceneObject card) => new(new Clip("leave", 0.5f) { Ease = Ease.InBack }.Scale(card, 1, 0))
    {
        StartsIdle = true,
        OnFlag = { [menuUI.RatingClosedFlag] = "leave" },
    };

    static void FillRatingPanel(SceneObject card, menuUI menu)
    {
        card.Child("icon", LogoArt.Icon, (0, 1.2)).Scaled(0.62f);
        // The stars are plain pictures, spaced from -1.8 to 1.8, and take no presses; the tick
        // below them calls Rate.
        for (var i = -2; i <= 2; i++) card.Child("star", EffectArt.Star, (0.9 * i, -0.15)).Scaled(1.7f);
        card.Button("storeBtn", ButtonArt.Tick, (0, -1.4), menu.Rate).Scaled(1.2f);
        card.Button("closeBtn", ButtonArt.Close, (2.65, 2.3), menu.rateusback);
    }
}
