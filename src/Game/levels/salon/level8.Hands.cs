/*
 * Takes the second girl's hands from the soap to the nails, as a chain of timed routines and point
 * steps. girl2Come brings her in and starts soapBlink; after that, the end of each step starts the
 * routine that arms the next tool, until circleAppear shows the rings over the nails. One rinse
 * step serves twice: foamH holds the layer it takes off, and isHandMaskTurn tells which rinse is
 * ending.
 */
namespace SparkleStreet.Game.Levels.Salon;

// The second girl's hands: soap, rinse, mask, rinse.
public sealed partial class level8
{
    static readonly Vec RaysAway = (-100, 0);

    /// <summary>Marks where the second girl's trays rest.</summary>
    public required SceneObject gridPos;

    /// <summary>The layer that the next rinse takes off: the soap, and later the mask.</summary>
    public required SceneObject foamH;

    public required SceneObject gridTools, soap, shower2, brush2, hands, dustH, handMask, wrinkles;
    public bool isHandMaskTurn;

    PointStep Soaping => field ??= Bubbling(soap, foamH, rubSound) with { Parking = ParkAt(Vec.Zero, 0.5f), Next = showerBlink2 };

    /// <summary>
    /// Built anew at each access, unlike its cached neighbours, since foamH changes between the
    /// rinses: a kept step would still hold the soap layer when the mask has to come off.
    /// </summary>
    PointStep HandRinsing => Bubbling(shower2, foamH, showerSound, shower2[1].Particles) with
    {
        Reveals = false,
        Spare = 2,
        Parking = ParkAt(Vec.Zero, 0.2f),
        Finally = EndHandRinse,
    };

    /// <summary>
    /// This EachPoint replaces the one from Bubbling, so it must move the bubbles itself. It also
    /// fades the wrinkles as the bar fills: a slider at 0.25 leaves them an alpha of 0.75.
    /// </summary>
    PointStep HandMasking => field ??= Bubbling(brush2, handMask, rubSound) with
    {
        EachPoint = point => (bubbles.Owner.Position, wrinkles.Sprite.Alpha) = (point.Position, 1 - statusSlider.Value),
        Parking = ParkAt((0.15, 1.13), 1),
        Finally = () =>
        {
            HideRays();
            (wrinkles.Sprite.Alpha, isHandMaskTurn, foamH) = (0, true, handMask);
        },
        Next = showerBlink2,
    };

    public void soapApply(SceneObject point) => Advance(Soaping, point);

    public void showerApply2(SceneObject point) => Advance(HandRinsing, point);

    public void handMaskApply(SceneObject point) => Advance(HandMasking, point);

    IEnumerable<Wait> girl2Come()
    {
        yield return Wait.Seconds(1.5f);
        ToolSwitches.HideAll([group1, table, girls[0]]);
        ToolSwitches.ShowAll([girls[1], table2]);
        gridTools.MoveTo(gridPos.Position, 0.4f, Ease.InCubic);
        Run(soapBlink());
    }

    IEnumerable<Wait> soapBlink()
    {
        yield return Wait.Seconds(0.5f);
        foamH.Show();
        rays.Owner.Order = 36;
        ArmFor(Soaping);
    }

    IEnumerable<Wait> showerBlink2()
    {
        yield return Wait.Seconds(1);
        ArmFor(HandRinsing);
    }

    IEnumerable<Wait> brushBlink2()
    {
        yield return Wait.Seconds(0.1f);
        handMask.Show();
        ArmFor(HandMasking);
    }

    /// <summary>
    /// Ends both rinses. The first finds isHandMaskTurn false and goes on to the mask brush;
    /// masking sets the flag, so the second clears it and leads to the nails.
    /// </summary>
    void EndHandRinse()
    {
        ToolSwitches.HideAll([foamH, handMask, dustH]);
        HideRays();
        if (isHandMaskTurn)
        {
            isHandMaskTurn = false;
            rays.Owner.Hide();
            Run(circleAppear());
        }
        else Run(brushBlink2());
    }

    IEnumerable<Wait> circleAppear()
    {
        rays.Owner.Position = RaysAway;
        yield return Wait.Seconds(0.9f);
        gridTools.MoveTo(gridPos.Position - (20, 0), 0.4f, Ease.InCubic);
        circles.ShowAll();
    }
}
