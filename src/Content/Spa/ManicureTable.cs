/*
 * Builds the second girl, hidden at first, with a pair of hands in front of her, and a separate
 * tray with soap, shower and brush. Only the left hand is described; pictures, nails and touch
 * points are all placed by the same shift, scale and turn and then mirrored, which keeps them
 * lined up. The nails come first, since the tips, polishes and both sets of rings are made from
 * them and share their indexes.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Spa;

/// <summary>The second girl holding up both hands, their layers and ten nails, and the tray of tools that washes them.</summary>
sealed class ManicureTable
{
    /// <summary>
    /// The hand's scale and angle serve both its picture and the points on it, so a change moves
    /// them together. NailScale applies to the nails alone.
    /// </summary>
    const float HandScale = 0.56f, HandAngle = -8, NailScale = 0.64f;

    static readonly Vec LeftHandAt = (-2, 0);

    /// <summary>On the left hand as it is drawn, from the little finger to the thumb.</summary>
    static readonly (Vec Cuticle, float Angle, float Scale)[] Fingers =
    [
        ((-2.22, 1.97), 24, 0.24f), ((-1.23, 3.14), 10, 0.27f), ((0.05, 3.52), -1, 0.28f),
        ((1.34, 3.01), -13, 0.27f), ((2.44, 0.28), -38, 0.29f),
    ];

    static readonly Vec[] SkinPoints =
    [
        (-1.9, 1.25), (-1.12, 2.3), (0.04, 2.7), (1.18, 2.2), (2, -0.2),
        (-0.9, 0.6), (0.6, 0.9), (-0.8, -0.7), (0.7, -0.5), (0, -1.7),
    ];

    public readonly SceneObject Root, Hands, Mud, Wrinkles, Lather, Cream, Tray, Soap, Shower, Brush;
    public readonly SceneObject[] LongTips, Polishes, TrimRings, ArtRings;

    public ManicureTable(Stage stage, Girl girl)
    {
        Root = stage.Add("girl2", order: 10).Hidden();
        var figure = new GirlFigure(Root.Child("figure", at: (0, 2.8)).Scaled(0.72f), girl);
        ToolSwitches.HideAll([figure.Arms, figure.Shoes]);
        stage.StepDone.Add(figure.Mood.LookPleased);
        stage.Add("pictureStock").Add(new PictureStock([girl.Dress, girl.BackHair, HandArt.Hand, SpaRoomArt.NailRoom]));

        Root.Child("cushion", SpaRoomArt.Cushion);
        Hands = Root.Child("hands", OnBothHands(Picture.Stack(girl.Recolour(HandArt.Hand), HandArt.Sleeve)), (0, -1.65));
        // The right hand is read backwards, so the indexes run across the screen from the left
        // little finger, 0, through the thumbs, 4 and 5, to the right little finger, 9. Nails i
        // and 9 - i are twins.
        SceneObject[] nails = [.. Fingers.Select(finger => Nail(finger, 1)), .. Fingers.Reverse().Select(finger => Nail(finger, -1))];
        LongTips = [.. nails.Select(nail => nail.Child("nailCut", HandArt.Clipping))];
        Polishes = [.. nails.Select(Polish)];
        TrimRings = Rings("circles", nails, "dummy2");
        ArtRings = Rings("circles2", nails, "dummy3");

        // The points are placed on the left hand before they are mirrored, which turns ten into
        // twenty.
        var points = SpaPieces.BothSides([.. SkinPoints.Select(OnLeftHand)]);
        Wrinkles = Hands.Child("wrinkles", OnBothHands(girl.Recolour(HandCareArt.Wrinkles)));
        Mud = Hands.Child("dustH", OnBothHands(HandCareArt.Mud));
        Lather = Hands.Coating("foamH", OnBothHands(HandCareArt.Lather), points, 0.73f).Hidden();
        Cream = Hands.Coating("handMask", OnBothHands(HandCareArt.Cream), points, 0.7f).Hidden();
        // The mud goes only when all twenty points of the lather have been touched, so one clean
        // hand is not enough.
        Mud.DissolvingUnder(Lather);

        Tray = stage.Add("gridTools", at: Places.Tray + (8, 0));
        // The slot's scale multiplies the tool's: the soap is drawn at 1.6 × 0.5 = 0.8 and the
        // shower at 3 × 0.2 = 0.6.
        Soap = Tray.Child("slot", at: (-2.1, 0.1)).Scaled(1.6f)
            .SpaTool("soap", SpaToolArt.Soap, 0.5f).Tipped("soapCollider", Vec.Zero, 0.9f);
        Shower = Tray.Child("slot", at: (0, 0.15)).Scaled(3).Shower("shower2", "showerCollider2", 0.2f);
        Brush = Tray.MaskBrush("brush2", "brushCollider2", Palette.Lilac, (2.1, 0.15), size: 0.8f);
    }

    static Picture OnBothHands(Picture left)
    {
        // The shift is part of the picture before it is mirrored, so the copy lands at x = 2 and
        // not on top of the left hand.
        var placed = left.Placed(LeftHandAt, HandScale, HandAngle);
        return Picture.Stack(placed, placed.Placed(Vec.Zero, mirrored: true));
    }

    /// <summary>
    /// Does for a point what Placed does for the picture: turn, scale, then shift. The middle
    /// finger's (0.05, 3.52) comes out at about (-1.7, 1.95).
    /// </summary>
    static Vec OnLeftHand(Vec drawn) =>
        LeftHandAt + (Vec.AtAngle(HandAngle) * drawn.X + Vec.AtAngle(HandAngle + 90) * drawn.Y) * HandScale;

    static SceneObject Polish(SceneObject nail)
    {
        // The decals are children in the order of NailCloseUps.Decals: pattern, sticker, gem. Each
        // is undrawn separately, so drawing the polish does not bring them out.
        var polish = nail.Child("nailPolish", HandArt.NailPolished).Undrawn();
        foreach (var decals in NailCloseUps.Decals) polish.Child("decal", decals[0]).Undrawn();
        return polish;
    }

    /// <summary>A nail of the left hand or, with a side of -1, its twin on the right.</summary>
    SceneObject Nail((Vec Cuticle, float Angle, float Scale) finger, int side)
    {
        // The little finger's nail gets a scale of 0.24 × 0.64 and an angle of 24 - 8 = 16 on the
        // left, -16 on the right.
        var at = OnLeftHand(finger.Cuticle);
        return Hands.Child("nail", HandArt.Nail[0], (at.X * side, at.Y))
            .Scaled(finger.Scale * NailScale).Turned((finger.Angle + HandAngle) * side);
    }

    SceneObject[] Rings(string name, SceneObject[] nails, string tag)
    {
        // Each ring is centred 1.4 up its nail's own axis, so it follows the nail's turn and size.
        // The nails must therefore be in place already. The tag tells the two sets apart.
        var rings = Root.Child(name);
        return
        [
            .. nails.Select((nail, i) => rings.Child($"{i}", HandCareArt.Marker, new Vec(0, 1.4f).Through(nail.ToWorld))
                .Scaled(0.94f).Tagged(tag).With(new CircleTrigger(0.46f)).Pulsed(on: true, swell: 0.92f)
                .With(new level8DragTool { isStop = true }).Hidden()),
        ];
    }
}
