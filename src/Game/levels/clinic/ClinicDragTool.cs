namespace SparkleStreet.Game.Levels.Clinic;

/// <summary>
/// The presses and releases that are the same in both clinics. A clinic's own rows come before these. A press here switches
/// the pulse off only where its row says so, and the rows of tools that the scene has nothing for (the second clinic carries
/// the first one's tools without their leaves, teeth, spots or x-ray picture) set up only what is there.
/// </summary>
public abstract class ClinicDragTool : DragTool
{
    protected override string UnmovedName => "oxyBtn";
    protected override bool PressStopsPulse => false;

    protected override Grip? Grip => (Owner.Name, Owner.Tag) switch
    {
        ("plucker", _) when !Clinic.isTrayTurn =>
            new() { Held = new(0.7f, -150), Resting = new(0.7f, -100), StopsPulse = true, OnPress = PointOutLeaves },
        ("dirtremover", _) => OnSpots("handIndiDirt2", Clinic.dirtRemoverSound, Clinic.dustGreen),
        ("dotremover", _) => OnSpots($"handIndiCrack{PatientNumber}", Clinic.dotRemoverSound, Clinic.dustBlack),
        ("plas", _) when !Clinic.isTrayTurn => new()
        {
            Held = new(0.7f, -50),
            Resting = new(0.7f, -100),
            StopsPulse = true,
            OnPress = () => Clinic.teethPick.ElementAtOrDefault(Clinic.toolCount)?.Touchable = true,
        },
        (_, "dummy1") => Grip.TapOnly(() => Clinic.replaceNewTeethFun(Owner)),
        ("xRay", _) => OnXRay(Clinic.xRaySound),
        ("holeRemover", _) => OnSpots($"handIndiHole{PatientNumber}", Clinic.dirtRemoverSound, Clinic.holes),

        ("tube", _) => On(Clinic.brush, (-1, 1)),
        ("brush", _) => new()
        {
            Hint = HandHint.At(Clinic.yellow[0], (0, 1)),
            Touches = [Clinic.yellow],
            Held = new(1, 0),
            Resting = new(1, 0),
            StopsPulse = true,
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
        ("oxyBtn", _) => Grip.TapOnly(() => ShowHandThen(Clinic.maskWorking)) with
        {
            OnRelease = () => ShowHandThen(Clinic.maskWorkingStop),
        },
        ("stethoScope", _) =>
            On(Clinic.stethoCollider, (-1, 1)) with { OnRelease = () => Clinic.ZoomInStetho[0].Pulsing = false },

        // The arm's zone stays on after the release, so the cuff may still land on it while it glides back.
        ("bp", _) => new()
        {
            Hint = HandHint.At(Clinic.bpCollider, (-1, 1)),
            StopsPulse = true,
            OnPress = () => Clinic.bpCollider.Touchable = true,
            OnRelease = () => Clinic.handIndi.Find<ClipPlayer>()?.Stop(),
        },
        ("bp2", _) => Grip.TapOnly(Clinic.bpMoveFun0),
        _ => null,
    };

    protected static int PatientNumber => Clinic.currentAnimal + 1;
    protected Particles TipEffect => Owner[0].Particles;

    static ClinicLevel Clinic => World.Current.Published<ClinicLevel>()!;

    /// <summary>
    /// The sparkle is only moved to where the finger came down, and stays there while the tool is dragged; when and how it
    /// shines is the scene's to say.
    /// </summary>
    public override void Pressed()
    {
        Clinic.magicShine.Owner.Position = Pointer.Position;
        base.Pressed();
    }

    /// <summary>A tool for one target, which the hand stands beside.</summary>
    protected static Grip On(SceneObject target, Vec handOffset, params Component[] stops) =>
        new() { Hint = HandHint.At(target, handOffset), Touches = [target], StopsPulse = true, Stops = stops };

    /// <summary>A tool for the x-ray picture, which only the first clinic's patients have.</summary>
    protected static Grip OnXRay(params Component[] stops) =>
        Clinic.xRayImage is { } picture ? On(picture, (-0.4, 0.8), stops) : new() { StopsPulse = true, Stops = stops };

    protected static Grip OnWater(params Component[] stops) => On(Clinic.water, (-0.3, 0.8), stops);

    /// <summary>A tool for several spots, which the hand visits in turn. Without spots the hand has no clip for them.</summary>
    protected Grip OnSpots(string clip, SoundSource sound, SceneObject[] spots) => new()
    {
        Hint = spots.Length == 0 ? null : HandHint.Playing(clip),
        StopsPulse = true,
        Stops = [sound, TipEffect],
    };

    static void ShowHandThen(Action step)
    {
        Clinic.handIndi.Show();
        step();
    }

    static void PointOutLeaves()
    {
        foreach (var leaf in Clinic.leaves) leaf.Get<HeartBeatAnimationEffect>().Enabled = true;
        Clinic.leaves.ElementAtOrDefault(Clinic.toolCount)?.Touchable = true;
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
        // Its release stops its rub sound too, as every other tool's release does, so that the sound ends with the rubbing.
        "dustRemover" => On(Level.dustHard, (-0.4, 0.8), TipEffect, Level.rubSound),
        "gel" => OnXRay(Level.dropSound, TipEffect) with { PulsesAgain = null },
        "spray2" => base.Grip! with { PulsesAgain = null },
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
        ("magnifierM", _) =>
            new() { Hint = HandHint.At(Level.magnifier2, (-0.3, 0.8)), Touches = [Level.dummyMag], StopsPulse = true },
        (_, "dummy2") => Grip.TapOnly(() => Level.killGerms(Owner)),
        ("gel", _) => OnCream(Level.dropSound),
        ("creamSpreader", _) => OnCream(Level.creamSpreaderSound),
        ("dustRemover", _) => On(Level.dustHard, (-0.4, 0.8), TipEffect, Level.creamSpreaderSound),
        ("pRemover", _) => OnSpots($"handIndiP{PatientNumber}", Level.creamSpreaderSound, Level.pimples),
        ("glue", _) => OnGlue with { Stops = [TipEffect] },
        (_, "flower") => new()
        {
            Shows = [Level.bracesTeeth[Owner.Number]],
            Touches = [Level.bracesTeeth[Owner.Number]],
            StopsPulse = true,
            HidesHand = false,
        },
        ("wire", _) => On(Level.spryaCollider2, (0, 1)),
        ("cotton", _) => OnGlue,
        _ => base.Grip,
    };

    static level3 Level => level3.Instance!;
    Grip OnGlue => new() { Hint = HandHint.At(Level.spryaCollider2, (0, 0.6)), Touches = [Owner[1]], StopsPulse = true };

    Grip OnCream(SoundSource sound) => new()
    {
        Hint = HandHint.At(Level.creamDrop, (-0.4, 0.5)),
        Touches = [Level.dummyMag],
        StopsPulse = true,
        Stops = [sound, TipEffect],
    };
}
