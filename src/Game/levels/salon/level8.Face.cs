/*
 * Takes the first girl's face through the mask and then the eyebrows, as routines that start one
 * another. brushBlink arms FaceMasking, which hands over to the hair's showerBlink; after the
 * towel, AfterTowel comes back here through twizerBlink. Each twizerMove plucks one brow, then
 * arms the tweezers again or runs girl2Come.
 */
namespace SparkleStreet.Game.Levels.Salon;

// The first girl's face: a mask, which the hair's shower and towel take off again, and both eyebrows.
public sealed partial class level8
{
    const int HairsPerBrow = 5;

    public required SceneObject brush, faceMask, twizer;

    /// <summary>The two eyebrows in plucking order, and their stray hairs in the same order.</summary>
    public required SceneObject[] dummyEyeBrow, eyebrowHair;

    public bool isFaceMaskTurn;
    public int twizerCount;

    PointStep FaceMasking => field ??= Bubbling(brush, faceMask, rubSound) with
    {
        Parking = ParkAt((0.15, 1.13)),
        Finally = () => (isFaceMaskTurn, foam) = (true, faceMask),
        Next = showerBlink,
    };

    public void faceMaskApply(SceneObject point) => Advance(FaceMasking, point);

    public void twizerMoveFun() => Run(twizerMove());

    IEnumerable<Wait> brushBlink()
    {
        yield return Wait.Seconds(0.1f);
        faceMask.Show();
        ArmFor(FaceMasking);
    }

    IEnumerable<Wait> twizerBlink()
    {
        yield return Wait.Seconds(0.5f);
        twizer.Show();
        towel.Hide();
        Arm(twizer, withRays: true);
    }

    IEnumerable<Wait> twizerMove()
    {
        twizer.Lock();
        twizer.Pulsing = dummyEyeBrow[twizerCount].Touchable = false;
        yield return Wait.Seconds(0.1f);

        twizer.Get<ClipPlayer>().Play($"twizerMove{twizerCount + 1}");
        yield return Wait.Seconds(3);

        // A twizerCount of 0 hides hairs 0 to 4, and 1 hides hairs 5 to 9.
        eyebrowHair.Skip(twizerCount * HairsPerBrow).Take(HairsPerBrow).HideAll();
        yield return Wait.Seconds(1.5f);

        SuccessBurst();
        // Counts up only now, since the clip and the hairs above are chosen by the old value: 0
        // becomes 1 and re-arms, 1 becomes 2 and ends the brows.
        if (++twizerCount > 1)
        {
            HideRays();
            yield return Wait.Seconds(0.5f);
            Run(girl2Come());
        }
        else Run(twizerBlink());
    }
}
