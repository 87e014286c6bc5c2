namespace SparkleStreet.Game.Levels.Clinic;

// Glue, eleven braces, the wire with its clock, and the cotton that wipes the glue off again.
public sealed partial class level3
{
    const int BraceCount = 11;

    /// <summary>The second child of each is its tip.</summary>
    public required SceneObject glue, cotton;

    /// <summary>Each is named by its number, which is that of its slot.</summary>
    public required SceneObject[] braces;

    public required SceneObject wire;
    public required SoundSource itemDropSound2, clockSound;

    // Bound from the mouth at the start of the scene. The glue's points are the children of its second child.
    public SceneObject glueTeeth = null!, wireTeeth = null!;
    public SceneObject[] bracesTeeth = [];

    /// <summary>The number of the brace that is due.</summary>
    public int itemDropCount;

    PointStep Gluing => field ??= OverGlue(glue, dropSound, bracesCome) with { EffectsInPlace = [glue[0].Particles] };
    PointStep Wiping => field ??= OverGlue(cotton, rubSound, levelUpCal) with { Reveals = false };

    public void glueApply(SceneObject collision) => Advance(Gluing, collision);

    public void itemPlaceFun2() => Run(itemPlace2());

    public void wirePlaceFun() => Run(wirePlace());

    public void cottonApply(SceneObject collision) => Advance(Wiping, collision);

    PointStep OverGlue(SceneObject tool, SoundSource sound, Func<IEnumerable<Wait>> next) => new(tool, glueTeeth[1])
    {
        Tip = tool[1],
        Spare = 1,
        Sound = sound,
        EachPoint = _ => fillValue = statusSlider.Value,
        Parking = ParkAt((0, -15.42), rotation: 0),
        Finally = () =>
        {
            CoinMove();
            itemDropCount = 0;
        },
        Next = next,
    };

    IEnumerable<Wait> BringForGlue(PointStep step, Vec place) => Bring(step.Tool, place, then: () =>
    {
        glueTeeth.Show();
        ResetPoints(step);
    });

    IEnumerable<Wait> glueCome() => BringForGlue(Gluing, (0, -5.42));

    IEnumerable<Wait> cottonCome() => BringForGlue(Wiping, (0.2, -5.2));

    IEnumerable<Wait> bracesCome() => Offer(braces[itemDropCount]);

    IEnumerable<Wait> wireCome() => Offer(wire);

    /// <summary>Brings in a part that stays in the mouth. Such parts start unlocked.</summary>
    static IEnumerable<Wait> Offer(SceneObject part)
    {
        yield return Wait.Seconds(0.5f);
        part.Show();
        Slide(part, (0, -5));
        part.Touchable = part.Pulsing = true;
    }

    IEnumerable<Wait> itemPlace2()
    {
        var (brace, slot) = (braces[itemDropCount], bracesTeeth[itemDropCount]);
        brace.Lock();
        brace.Hide();
        (slot.Touchable, slot.Sprite.Colour) = (false, Colour.White);
        yield return Wait.Seconds(0.1f);
        SnapOn();
        if (++itemDropCount < BraceCount)
        {
            Run(bracesCome());
            yield break;
        }
        braces.SetTouchable(false);
        itemDropCount = 0;
        CoinMove();
        Run(wireCome());
    }

    IEnumerable<Wait> wirePlace()
    {
        spryaCollider2.Touchable = false;
        wire.Lock();
        wire.Hide();
        wireTeeth.Show();
        yield return Wait.Seconds(0.5f);
        SnapOn();
        yield return Wait.Seconds(0.5f);
        PlayOnTable("clockCome");
        yield return Wait.Seconds(0.5f);
        clockSound.Play();
        yield return Wait.Seconds(13);
        clockSound.Stop();
        SuccessBurst();
        yield return Wait.Seconds(0.5f);

        (wireTeeth.Order, wireTeeth[0].Order) = (28, 29);
        foreach (var slot in bracesTeeth) slot.Order = 30;
        foreach (var part in bracesTeeth.Prepend(wireTeeth)) Slide(part, part.Position + (15, 0), 1.5f);
        Run(cottonCome());
    }

    void SnapOn()
    {
        explosion[0].Play();
        itemDropSound2.Play();
        StepDone.Fire();
    }
}
