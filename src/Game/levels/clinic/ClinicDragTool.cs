namespace SparkleStreet.Game.Levels.Clinic;

/// <summary>The presses and releases that are the same in both clinics. A clinic's own rows come before these.</summary>
public abstract class ClinicDragTool : DragTool
{
    protected override string UnmovedName => "oxyBtn";

    protected override Grip? Grip => (Owner.Name, Owner.Tag) switch
    {
        ("plucker", _) when !Clinic.isTrayTurn =>
            new() { Held = new(0.7f, -150), Resting = new(0.7f, -100), OnPress = PointOutLeaves },
        ("dirtremover", _) => OnSpots("handIndiDirt2", Clinic.dirtRemoverSound),
        ("dotremover", _) => OnSpots($"handIndiCrack{PatientNumber}", Clinic.dotRemoverSound),
        ("plas", _) when !Clinic.isTrayTurn => new()
        {
            Held = new(0.7f, -50),
            Resting = new(0.7f, -100),
            OnPress = () => Clinic.teethPick[Clinic.toolCount].Touchable = true,
        },
        (_, "dummy1") => Tap(() => Clinic.replaceNewTeethFun(Owner)),
        ("xRay", _) => On(Clinic.xRayImage, (-0.4, 0.8), Clinic.xRaySound),
        ("holeRemover", _) => OnSpots($"handIndiHole{PatientNumber}", Clinic.dirtRemoverSound),

        ("tube", _) => On(Clinic.brush, (-1, 1)),
        ("brush", _) => new()
        {
            Hint = HandHint.At(Clinic.yellow[0], (0, 1)),
            Touches = [Clinic.yellow],
            Held = new(1, 0),
            Resting = new(1, 0),
            Stops = [Clinic.rubSoundTeeth, Clinic.teethBubbles],
            OnPress = () => Clinic.ShowPasteOnBrush(true),
            OnRelease = () => Clinic.ShowPasteOnBrush(false),
        },
        ("shower", _) => OnWater(Clinic.showerSound, TipEffect, Clinic.teethBubbles),
        ("towel", _) => On(Clinic.waterScreen, (0, -2), Clinic.rubSound) with { OnPress = Clinic.handIndi.Hide },
        ("gun", _) => OnWater(Clinic.CRemoverSound, TipEffect) with { OnRelease = CalmGerms },
        ("spray2", _) => On(Clinic.spryaCollider2, (0, 1), Clinic.spraySound, TipEffect),

        ("pipeM", _) => OnWater(Clinic.showerSound, TipEffect),
        ("oxygenMask", _) => On(Clinic.maskCollider, (-1, 1)),
        ("oxyBtn", _) => new() { OnPress = Clinic.maskWorking, OnRelease = Clinic.maskWorkingStop },
        ("stethoScope", _) =>
            On(Clinic.stethoCollider, (-1, 1)) with { OnRelease = () => Clinic.ZoomInStetho[0].Pulsing = false },

        // The arm's zone stays on after the release, so the cuff may still land on it while it glides back.
        ("bp", _) => new() { Hint = HandHint.At(Clinic.bpCollider, (-1, 1)), OnPress = () => Clinic.bpCollider.Touchable = true },
        ("bp2", _) => Tap(Clinic.bpMoveFun0),
        _ => null,
    };

    protected static int PatientNumber => Clinic.currentAnimal + 1;
    protected Particles TipEffect => Owner[0].Particles;

    static ClinicLevel Clinic => World.Current.Published<ClinicLevel>()!;

    public override void Pressed()
    {
        Clinic.magicShine.PlayAt(Pointer.Position);
        base.Pressed();
    }

    /// <summary>A tool for one target, which the hand stands beside.</summary>
    protected static Grip On(SceneObject target, Vec handOffset, params Component[] stops) =>
        new() { Hint = HandHint.At(target, handOffset), Touches = [target], Stops = stops };

    protected static Grip OnWater(params Component[] stops) => On(Clinic.water, (-0.3, 0.8), stops);

    /// <summary>Something whose press is the whole step.</summary>
    protected static Grip Tap(Action step) => new() { OnPress = step };

    /// <summary>A tool for several spots, which the hand visits in turn.</summary>
    protected Grip OnSpots(string clip, SoundSource sound) => new() { Hint = HandHint.Playing(clip), Stops = [sound, TipEffect] };

    static void PointOutLeaves()
    {
        foreach (var leaf in Clinic.leaves) leaf.Get<HeartBeatAnimationEffect>().Enabled = true;
        Clinic.leaves[Clinic.toolCount].Touchable = true;
    }

    static void CalmGerms()
    {
        foreach (var germ in Clinic.germsM) germ.StopTweens();
    }
}

public sealed class level2DragTool : ClinicDragTool
{
    protected override Grip? Grip => Owner.Name switch
    {
        "dustRemover" => On(Level.dustHard, (-0.4, 0.8), TipEffect, Level.rubSound),
        "gel" => On(Level.xRayImage, (-0.4, 0.8), Level.dropSound, TipEffect),
        "magnifierM" => OnWater(),
        _ => base.Grip,
    };

    static level2 Level => level2.Instance!;
}

public sealed class level3DragTool : ClinicDragTool
{
    protected override Grip? Grip => (Owner.Name, Owner.Tag) switch
    {
        ("ice", _) => On(Level.swelling, (-0.4, 0.8)),
        ("magnifierM", _) => new() { Hint = HandHint.At(Level.magnifier2, (-0.3, 0.8)), Touches = [Level.dummyMag] },
        (_, "dummy2") => Tap(() => Level.killGerms(Owner)),
        ("gel", _) => OnCream(Level.dropSound),
        ("creamSpreader", _) => OnCream(Level.creamSpreaderSound),
        ("dustRemover", _) => On(Level.dustHard, (-0.4, 0.8), TipEffect, Level.creamSpreaderSound),
        ("pRemover", _) => OnSpots($"handIndiP{PatientNumber}", Level.creamSpreaderSound),
        ("glue", _) => OnGlue with { Stops = [TipEffect] },
        (_, "flower") => new() { Shows = [Level.bracesTeeth[Owner.Number]], Touches = [Level.bracesTeeth[Owner.Number]] },
        ("wire", _) => On(Level.spryaCollider2, (0, 1)),
        ("cotton", _) => OnGlue,
        _ => base.Grip,
    };

    static level3 Level => level3.Instance!;
    Grip OnGlue => new() { Hint = HandHint.At(Level.spryaCollider2, (0, 0.6)), Touches = [Owner[1]] };

    Grip OnCream(SoundSource sound) =>
        new() { Hint = HandHint.At(Level.creamDrop, (-0.4, 0.5)), Touches = [Level.dummyMag], Stops = [sound, TipEffect] };
}
