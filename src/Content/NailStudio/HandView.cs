/*
 * Builds the hand with everything it can wear and the bar of five tabbed grids, and looks after
 * the stamping of a tattoo. The constructor makes the objects in an order that matters, since
 * later ones are placed by or masked with earlier ones; NailArtScene then hands them to
 * Level2Manager. A tab press goes through Open, which records openTab, calls the controller and
 * sends the other grids away. NeedsStamp, the cues and Next all work from openTab and from whether
 * the transfer is active, and so decide when the stamp comes out and what the guide points at.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.NailStudio;

/// <summary>The whole hand of a nail-art scene, with its finger buttons, what it can wear, and the five grids.</summary>
sealed class HandView
{
    /// <summary>
    /// These are positions in Grids and in the list of tabs alike, so both lists must keep the same
    /// order. Tabs 0 and 1, below BraceletTab, change the hand itself and have no target to wear
    /// something.
    /// </summary>
    const int BraceletTab = 2, TattooTab = 3, RingTab = 4;

    static readonly Vec GridAway = (0, -450), StampInReach = (-2, -2.6);

    public readonly SceneObject Root, FingerButtons, Bracelet, Tattoo, TattooPoints, Ring, Stamp, Panel, TabPanel, Tabs;
    public readonly Sprite Hand, Nails;
    public readonly SceneObject[] Fingers;

    /// <summary>Tones, shapes, bracelets, tattoos and rings.</summary>
    public readonly SceneObject[] Grids;

    public readonly Picture[] NailShapes = [.. HandArt.Nail.Select(NailBed.OnEachFinger)];
    public readonly Picture[] Bracelets, Rings;

    /// <summary>
    /// Doubles as a flag: while it is active a worn tattoo still needs stamping, and hiding it ends
    /// that.
    /// </summary>
    readonly SceneObject transfer;
    int openTab;

    public HandView(Stage stage, NailArtSet set, SceneObject copy)
    {
        Root = stage.Add("DecoratedHand");
        var hand = Root.Child("lowerLayer", HandArt.Hand, (set.RightHand ? 0.15 : -0.15, 0.5), order: -2).Scaled(0.98f);
        if (set.RightHand) hand.Mirrored();
        Hand = hand.Sprite;
        hand.Child("sleeve", HandArt.Sleeve.Swap(Palette.Lilac, set.RightHand ? Palette.Teal : Palette.Lilac));

        // A decorated finger masks out the bare nail, which may since have been given another shape.
        var fingers = Root.Child("DFingers");
        Nails = hand.Child("lowerLayer2", NailShapes[0]).Masked(Masking.Outside, fingers).Sprite;
        // The beds are worked out only after the hand has been placed, scaled and mirrored,
        // because On reads all three. For the little finger the size becomes 0.24 * 0.98, about
        // 0.235, and on a mirrored hand its angle of 24 becomes -24.
        var beds = NailBed.All.Select(bed => bed.On(hand)).ToArray();
        Fingers = [.. beds.Select(bed => DecoratedFinger(fingers, bed))];
        FingerButtons = Root.Child("FingerButtons", order: 8);
        foreach (var bed in beds)
        {
            // The count is read before the button is added, so the names run from 0 to 4 in the
            // order of NailBed.All, which is also the order of Fingers.
            FingerButtons.Button($"{FingerButtons.Children.Count}", ManicureArt.Circle, bed.Centre, () => Level.SelectFinger())
                .Pulsed(on: true, swell: 1.08f);
        }

        Bracelet = Target(hand, "bracelet", (-0.01, -2.75), (2.4, 1));
        Ring = Target(hand, "ringF", (-0.97, 1.66), (1.2, 1.2)).Hidden();
        Ring.LocalRotation = 10;
        Tattoo = Target(hand, "tatto", (-0.1, -0.55), (1.4, 1.2)).Hidden();
        transfer = Tattoo.Child("transfer", TrinketArt.Transfer, order: -1);
        TattooPoints = Tattoo.Child("TattoMaskParent");
        // Two rows of three: for i = 4, 4 % 3 - 1 is 0 and 4 / 3 is 1 in whole numbers, which
        // gives (0, 0.4). Neighbours are 0.6 apart, so circles of radius 0.52 overlap and leave no
        // gap between them. The masks start disabled, and the tattoo shows only inside enabled
        // ones.
        for (var i = 0; i < 6; i++)
            TattooPoints.Point(((i % 3 - 1) * 0.6, i / 3 * 0.8 - 0.4), new Mask { Radius = 0.52f, Enabled = false }, (0.3, 0.3));
        Tattoo.Masked(Masking.Inside, TattooPoints);
        Stamp = Root.Child("TattoTool", TrinketArt.Stamp, (-7, -2.6), Orders.Tool).Boxed(on: true).With(new Drag2());
        Stamp.LiveTip<Drag2>("MaskingToolCollider2", (0, -0.1), 0.4f);

        (Bracelets, Rings) = (set.Jewellery(TrinketArt.Bracelet), set.Jewellery(TrinketArt.SmallRing));
        Panel = stage.Hud.PixelSpace("decorationPanel", Places.Grid).Hidden();
        // The panel is measured in pixels, and this scale lets the tabs and finish buttons under
        // it be placed in world units.
        TabPanel = Panel.Child("UpperGrid2", at: (0, -300)).Scaled(View.PixelsPerUnit);
        var wholeHand = Picture.Stack(HandArt.Hand.Cropped(new Box(-2.8f, -2.9f, 3.1f, 4.3f)), NailShapes[0]);
        // Open and Next pick a grid by tab number and NailArtScene passes them on by index, so the
        // order is fixed. Only the tone grid starts in place, which agrees with openTab starting
        // at 0.
        Grids =
        [
            Panel.ButtonGrid("tone", Vec.Zero, NailArtSet.InEachTone(wholeHand), () => Level.ChangeTone()),
            Panel.ButtonGrid("shape", GridAway, HandArt.Nail, () => Level.ChangeNail()),
            Panel.DragGrid("bracelet", GridAway, [.. Bracelets.Select(Middle)], copy),
            Panel.DragGrid("tatto", GridAway, TrinketArt.Tattoo, copy),
            Panel.DragGrid("ringF", GridAway, [.. set.Jewellery(TrinketArt.Ring).Select(FingerCloseUp.RingIcon)], copy),
        ];
        Tabs = TabPanel.Tabs("tabs", new Vec(-2.95f, Places.Tabs.Y - Places.Grid.Y), 1.15f,
        [
            (wholeHand, () => Open(0, Level.ShowToneGrid)),
            (HandArt.Nail[2], () => Open(1, Level.ShowNailGrid)),
            (Middle(Bracelets[5]), () => Open(BraceletTab, Level.ShowBraceletGrid)),
            (TrinketArt.Tattoo[0], () => Open(TattooTab, Level.ShowTattoGrid)),
            (FingerCloseUp.RingIcon(TrinketArt.Ring[0]), () => Open(RingTab, Level.ShowRingsGrid)),
        ]);

        Bracelet.Touchable = false;
        // Covers a tattoo that is put on while its tab is already open, when no tab press would
        // call OfferStamp.
        stage.Cue(() => NeedsStamp && openTab == TattooTab && FingerButtons.IsLive, OfferStamp);
        var outline = transfer.Child("outline").Add(new Sprite { Alpha = 0.25f });
        stage.Cue(() => NeedsStamp, () => outline.Picture = Tattoo.Sprite.Picture);
        // Once the stamp is locked the transfer goes, which makes NeedsStamp false and lets Next
        // move on to the fingers.
        stage.Cue(() => Stamp.IsLocked, transfer.Hide);
    }

    static Level2Manager Level => Level2Manager.Instance!;

    bool NeedsStamp => Tattoo.Tag == StudioTags.Worn && transfer.Active;

    /// <summary>
    /// Returns null while the finger buttons are not live, so that the caller can ask the close-up
    /// instead. Otherwise the first need wins: stamping a tattoo, filling the open tab's empty
    /// target, a finger not yet decorated, and last the tick. On the tone and shape tabs the target
    /// is null, the pattern does not match, and the fingers follow at once.
    /// </summary>
    public Errand? Next(SceneObject tick)
    {
        if (!FingerButtons.IsLive) return null;
        if (NeedsStamp && Errand.For(Stamp, TattooPoints.Children) is { } stamping) return stamping;
        var target = openTab switch { BraceletTab => Bracelet, TattooTab => Tattoo, RingTab => Ring, _ => null };
        if (target is { Sprite.Picture: null }) return new Errand(Grids[openTab][0][2], target);
        for (var i = 0; i < Fingers.Length; i++)
            if (!Fingers[i].Active) return new Errand(FingerButtons[i]);
        return new Errand(tick);
    }

    /// <summary>The middle of a bracelet, which fills a tile better than the whole.</summary>
    static Picture Middle(Picture bracelet) => bracelet.Cropped(bracelet.Bounds with { MinX = -0.86f, MaxX = 0.86f });

    static SceneObject Target(SceneObject hand, string name, Vec at, Vec reach) =>
        hand.Child(name, at: at, order: 0).With(new Sprite()).Tagged(StudioTags.Dummy).Boxed(reach.X, reach.Y, on: true);

    static SceneObject DecoratedFinger(SceneObject fingers, NailBed bed)
    {
        // Starts hidden, which Next reads as a finger still to be done.
        var finger = fingers.Child($"finger{fingers.Children.Count}", at: bed.Cuticle).Scaled(bed.Size).Turned(bed.Angle)
            .With(new Mask { Picture = PolishArt.NailRoom }).Hidden();
        foreach (var (name, at, order) in FingerCloseUp.Layers) finger.Child(name, at: at, order: order / 2).Add(new Sprite());
        finger.Children[^1].Scaled(0.9f);
        return finger;
    }

    // The five grids share one bar, while the controller only switches within the first two and within the last three.
    void Open(int tab, Action show)
    {
        openTab = tab;
        show();
        foreach (var grid in Grids.Where(grid => grid != Grids[tab])) grid.MoveToLocal(GridAway, 0.5f);
        // Only x changes, so the stamp slides back level to (-7, -2.6), where it was made.
        if (tab < BraceletTab) Stamp.MoveToLocal(StampInReach with { X = -7 }, 0.5f);

        // The wrist takes whatever the floating copy carries, and tattoos and rings pass over it on their way.
        Bracelet.Touchable = tab == BraceletTab;
        if (tab == TattooTab && NeedsStamp) OfferStamp();
    }

    // A tab restarts the controller's count, so every point must count again.
    void OfferStamp()
    {
        TattooPoints.Children.SetTouchable(true);
        Stamp.MoveToLocal(StampInReach, 0.5f, Ease.OutBack);
    }
}
