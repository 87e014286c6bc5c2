namespace SparkleStreet.Game.Levels.RepairClean;

// Each tear opens in a close-up, where a patch is sprayed, ironed, chalked, sewn and coloured.
public sealed partial class level4
{
    const int Tears = 3, PlainCloth = 1;

    /// <summary>By spot: the marker to press, the tear, and the patch that replaces it.</summary>
    public required SceneObject[] circles, cuts, patch;

    public required SceneObject zoomInCloth, spray, iron, chalk, machine, counting, gridSpray;

    /// <summary>The patch in the close-up. Its first child is its creases and its second the damp.</summary>
    public required SceneObject cloth;

    /// <summary>The colour being sprayed, over the cloth.</summary>
    public required SceneObject clothUpper;

    /// <summary>The chalk line. Its first child is the stitch line and its second holds the points of both.</summary>
    public required SceneObject OutLine;

    /// <summary>Each is named by the index of its picture in <see cref="clothSprites"/>.</summary>
    public required SceneObject[] sprayBottles;

    public required Picture[] clothSprites;
    public required SoundSource ironSound, chalkSound, machineSound;
    public int cutSelected, patchCount;

    Spot spot;

    enum Spot { Closed, Open, Coloured }

    RubStep Damping => field ??= new(spray, cloth, Rate: 0.02f)
    {
        Sound = spraySound,
        EffectsInPlace = [spray[0].Particles],
        Reveals = [cloth[1]],
        Parking = new((0.1, -14.45), 0.7f),
        Next = ironBlnk,
    };

    RubStep Ironing => field ??= new(iron, cloth, Rate: 0.02f)
    {
        Sound = ironSound,
        EffectsInPlace = [iron[0].Particles],
        Fades = [cloth[0], cloth[1]],
        Parking = new((10.23, -3.45), 0.7f),
        Next = chalkBlink,
    };

    PointStep Chalking => field ??=
        Tracing(chalk, OutLine, chalkSound) with { EffectsInPlace = [chalk[1].Particles], Next = machineBlink };

    PointStep Sewing => field ??= Tracing(machine, OutLine[0], machineSound) with
    {
        EachPoint = _ => machine.Get<ClipPlayer>().Play(),
        Finally = () =>
        {
            machine.Get<ClipPlayer>().Stop();
            counting.Hide();
        },
        Next = gridSprayCome,
    };

    RubStep Colouring => field ??= new(gridSpray, cloth, Rate: 0.02f) { Sound = spraySound, Reveals = [clothUpper] };

    public void ZoomInClothCome()
    {
        spot = Spot.Open;
        circles.HideAll();
        zoomInCloth.ScaleTo((0.93, 0.93), 0.5f);
        Run(sprayBlnk());
    }

    public void sprayRub() => Advance(Damping);

    public void ironRub() => Advance(Ironing);

    public void chalkMove(SceneObject point) => Advance(Chalking, point);

    public void machineMove(SceneObject point) => Advance(Sewing, point);

    /// <summary>The bottle is neither locked nor parked, since another colour may follow before the tick.</summary>
    public void colorApply(SceneObject bottle)
    {
        if (spot == Spot.Closed) return;
        bottle[0].Particles.Play();
        if (!Rub(Colouring)) return;

        bottle[0].Particles.Stop();
        ResetProgress();
        cloth.Sprite.Picture = patch[cutSelected].Sprite.Picture = clothUpper.Sprite.Picture;
        clothUpper.Sprite.Alpha = 0;
        SuccessBurst();
        spraySound.Stop();
        spot = Spot.Coloured;
        tickBtn.Show();
        Run(gridSprayCome());
    }

    public void tickPress1()
    {
        if (!TakeTick(tickBtn) || spot != Spot.Coloured) return;
        spot = Spot.Closed;
        Run(colorDone());
    }

    PointStep Tracing(SceneObject tool, SceneObject line, SoundSource sound) => new(tool, OutLine[1])
    {
        Tip = tool[0],
        Spare = 1,
        Sound = sound,
        PointsStay = false,
        Unmasks = line,
        Parking = new((0.04, -24.35), 0.7f),
    };

    IEnumerable<Wait> circleAppear()
    {
        yield return Wait.Seconds(0.9f);
        gridDress.MoveTo(gridToolPos.Position - (20, 0), 0.3f);
        circles.ShowAll();
    }

    IEnumerable<Wait> sprayBlnk() => SlideIn(spray, (0.1, -4.45));

    IEnumerable<Wait> ironBlnk() => SlideIn(iron, (0.23, -3.45));

    IEnumerable<Wait> chalkBlink() => ReadyToTrace(Chalking, (0.04, -4.35));

    IEnumerable<Wait> machineBlink() => ReadyToTrace(Sewing, (-0.07, -2));

    IEnumerable<Wait> SlideIn(SceneObject tool, Vec place)
    {
        tool.MoveToLocal(place, 0.7f);
        return ArmAfter(0.7f, tool);
    }

    IEnumerable<Wait> ReadyToTrace(PointStep step, Vec place)
    {
        yield return Wait.Seconds(0.5f);
        step.Tool.MoveToLocal(place, 0.7f);
        step.Unmasks!.Show();
        ResetPoints(step);
        counting.Show();
        Arm(step.Tool);
    }

    IEnumerable<Wait> gridSprayCome()
    {
        yield return Wait.Seconds(0.1f);
        gridSpray.MoveTo(gridPos2.Position, 0.3f);
        yield return Wait.Seconds(0.4f);
        sprayBottles.SetTouchable(spot != Spot.Closed);
    }

    IEnumerable<Wait> colorDone()
    {
        yield return Wait.Seconds(0.1f);
        patchCount++;
        gridSpray.MoveTo(gridPos2.Position - (0, 20), 0.3f);
        sprayBottles.SetTouchable(false);

        // A further colour may have been begun and left; the next spot starts from nothing.
        ResetProgress();
        yield return Wait.Seconds(0.7f);

        cuts[cutSelected].Hide();
        patch[cutSelected].Show();
        zoomInCloth.ScaleTo(Vec.Zero, 0.5f);
        yield return Wait.Seconds(0.5f);

        if (patchCount == Tears)
        {
            yield return Wait.Seconds(0.3f);
            LoadScene("level4");
            yield break;
        }
        cloth.Sprite.Picture = clothSprites[PlainCloth];
        (clothUpper.Sprite.Alpha, cloth[0].Sprite.Alpha) = (0, 1);
        OutLine.Sprite.Masking = OutLine[0].Sprite.Masking = Masking.Inside;
        OutLine.Active = OutLine[0].Active = false;
        Run(circleAppear());
    }
}
