/*
 * Takes the crown from its entrance to the hand-over to the room. crownCome slides it in and leads
 * to the sponge; Dusting and Gluing advance while their tools touch, and each arms the next tool
 * through Next. The hammer's contact runs hammerMove2, which swaps the bent crown for the mended
 * one and opens the decorating grid. The stage changes state shared with the others: the pliers'
 * fields and the current gridBtns.
 */
namespace SparkleStreet.Game.Levels.RepairClean;

// The crown: sponge, crack remover, hammer and decoration.
public sealed partial class level1
{
    /// <summary>The mended crown, and the bent one that the hammer turns into it.</summary>
    public required SceneObject crown, crown2;

    public required SceneObject crownWorking, dustCrown, crack, gridCrown, sponge2, cRemover, hammer2;

    /// <summary>The crown's own bar of category buttons.</summary>
    public required SceneObject gridBtns2;

    public required Particles crackParticle;
    public required SoundSource cRemoverSound;

    RubStep Dusting => field ??= new(sponge2, dustCrown, Rate: 0.01f)
    {
        Sound = rubSound,
        Effect = dustParticle,
        Fades = [dustCrown],
        Parking = Parking.InSlot(seconds: 0.7f, scale: 0.4f),
        Next = cRemoverBlink,
    };

    RubStep Gluing => field ??= new(cRemover, crack, Rate: 0.02f)
    {
        Sound = cRemoverSound,
        EffectsInPlace = [crackParticle, cRemover[0].Particles],
        Fades = [crack],
        Parking = new((-0.03, 0.19), 0.4f, Ease.InCubic) { Pose = new(0.6f, 0), Order = 60 },
        Next = hammerBlink2,
    };

    public void spongeRub2() => Advance(Dusting);

    public void cRemoverRub() => Advance(Gluing);

    public void hammerMoveFun2() => Run(hammerMove2());

    public void tickCrownPress()
    {
        if (FinishDecorating(tickBtn2)) Run(crownDone());
    }

    /// <summary>
    /// Clears the pliers' count and turn first, since level1DragTool matches neither pair of pliers
    /// while plasTurn2 is true.
    /// </summary>
    IEnumerable<Wait> crownCome()
    {
        (plasCount, plasTurn2) = (0, false);
        yield return Wait.Seconds(0.1f);
        crownWorking.Show();
        crownWorking.MoveToLocal(Vec.Zero, 0.5f);
        yield return Wait.Seconds(0.5f);
        gridCrown.Show();
        gridCrown.MoveTo(gridToolPos.Position, 0.3f);
        Run(spongeCome2());
    }

    IEnumerable<Wait> spongeCome2() => ArmAfter(1, sponge2, withRays: true);

    IEnumerable<Wait> cRemoverBlink() => ArmAfter(1, cRemover, withRays: true);

    IEnumerable<Wait> hammerBlink2() => ArmAfter(1, hammer2, withRays: true);

    IEnumerable<Wait> hammerMove2()
    {
        Strike(hammer2, crown2);
        // The crowns change places 1.7 s into the blow, and clip and sound run on for another 0.3
        // s to cover the swap.
        yield return Wait.Seconds(1.7f);
        crown2.Hide();
        crown.Sprite.Enabled = true;
        yield return Wait.Seconds(0.3f);

        hammer2.Get<ClipPlayer>().Stop();
        // No rub step owns the hammer, so its parking is applied by hand, after the clip has
        // stopped.
        new Parking((-0.09, 0.09), 0.4f, Ease.InCubic) { Pose = new(0.4f) }.Apply(hammer2);
        hammerSound.Stop();
        SuccessBurst();
        yield return Wait.Seconds(0.8f);

        rays.Owner.Position = hammer2.Position - (30, 0);
        gridCrown.MoveTo(gridToolPos.Position - (20, 0), 0.3f);
        // Must come before the grid opens: crownDone later sends away whichever bar gridBtns
        // holds.
        gridBtns = gridBtns2;
        Run(decGridCome());
    }

    IEnumerable<Wait> crownDone()
    {
        SendGridsAway(depth: 10, sideways: -20);
        yield return Wait.Seconds(0.8f);
        SuccessBurst();
        crownWorking.MoveTo((-19, 0), 1.5f);
        yield return Wait.Seconds(0.9f);
        // The room starts 0.9 s into a 1.5 s slide, so the crown is still leaving while the litter
        // appears.
        Run(cleaningWorking());
    }
}
