namespace SparkleStreet.Game.Levels.Salon;

/// <summary>On the spa's tools, on their tips, whose contacts it routes, and on the rings over the nails.</summary>
public sealed class level8DragTool : DragTool
{
    const float HandAngle = -60;
    static readonly HandHint OverHair = new((0, 2.5), HandAngle), OverFace = new((-0.57, 1.12), HandAngle);
    static readonly HandHint OverNail = new((0, 1.4), HandAngle);

    protected override float GlideStep => 0.3f;
    protected override bool DragStopsClip => false;

    protected override Grip? Grip => (Owner.Name, Owner.Tag) switch
    {
        ("shampoo", _) => WithTip(OverHair, Level.dropSound, Owner[1].Particles),
        ("shower", _) => WithTip(OverHair, Level.showerSound, Owner[1].Particles),
        ("towel", _) => OnHead(Level.rubSound) with
        {
            OnPress = () => Level.UnfoldTowel(true),
            OnRelease = () => Level.UnfoldTowel(false),
        },
        ("dryer", _) => OnHead(Level.dryerSound, Owner[0].Particles) with
        {
            PulsesAgain = false,
            OnRelease = () => Level.BlowHairEnds(false),
        },
        ("scissor", _) => OnHead(Level.scissorSound, Level.hairParticle) with
        {
            Touches = [Level.scissorCollider],
            PulsesAgain = false,
            OnRelease = () => Level.Blades.Enabled = false,
        },
        ("comb", _) => OnHead(Level.combSound, Level.hairParticle) with { PulsesAgain = false },
        ("oil", _) => OnHead(Level.dropSound) with { Resting = new(Rotation: 0) },
        ("steamer", _) => OnHead(Level.dryerSound, Owner[0].Particles) with
        {
            Hint = HandHint.At(Level.headCollider, (-0.4, 0.3), HandAngle),
        },
        ("brush", _) => WithTip(OverFace, Level.rubSound),
        ("twizer", _) => new() { Hint = Over(Eyebrow), Touches = [Eyebrow] },
        ("soap", _) => WithTip(Over(Level.hands), Level.rubSound) with { Held = new(0.9f), Resting = new(0.5f) },
        ("shower2", _) => WithTip(Over(Level.hands), Level.showerSound, Owner[1].Particles) with
        {
            Held = new(0.5f),
            Resting = new(0.2f),
        },
        ("brush2", _) => WithTip(Over(Level.hands), Level.rubSound) with { Held = new(1.5f), Resting = new(1) },
        ("cutter", _) => OnNail(Level.cutterSound) with { Held = new(0.8f), Resting = new(0.35f) },
        ("filer", _) => OnNail(Level.rubSound) with { Held = new(0.7f), Resting = new(0.25f) },
        ("brush3", _) => new()
        {
            OnPress = () => (Level.handIndi.Active, Owner[0].Touchable) = (false, true),
            PulsesAgain = false,
        },
        (_, "dummy2") => new() { OnPress = () => Level.fingerCome(Owner) },
        (_, "dummy3") => new() { OnPress = () => Level.fingerCome2(Owner) },
        _ => null,
    };

    protected override Pair[] OnContact =>
    [
        new(Name("shampooCollider"), Tag("mask"), Level.shampooApply),
        new(Name("showerCollider"), Tag("mask"), Level.showerApply),
        new(Name("twizer"), Name("dummyEyeBrow"), Level.twizerMoveFun),
        new(Name("soapCollider"), Tag("mask"), Level.soapApply),
        new(Name("showerCollider2"), Tag("mask"), Level.showerApply2),
        new(Name("brushCollider3"), Tag("mask"), Level.nailPolishApply),
    ];

    protected override Pair[] WhileTouching =>
    [
        new(Name("towel"), Name("headCollider"), Level.towelRub),
        new(Name("dryer"), Name("headCollider"), Level.dryerRub),
        new(Name("scissor"), Name("scissorCollider"), Level.scissorRub),
        new(Name("comb"), Name("headCollider"), Level.combRub),
        new(Name("oil"), Name("headCollider"), Level.oilRub),
        new(Name("steamer"), Name("headCollider"), Level.steamerRub),
        new(Name("brushCollider"), Tag("mask"), Level.faceMaskApply),
        new(Name("brushCollider2"), Tag("mask"), Level.handMaskApply),
        new(Name("cutterCollider"), Tag("mask"), Level.cutterApply),
        new(Name("filerCollider"), Tag("mask"), Level.filerApply),
    ];

    static level8 Level => level8.Instance!;
    static SceneObject Eyebrow => Level.dummyEyeBrow[Level.twizerCount];

    static HandHint Over(SceneObject target) => HandHint.At(target, (0, 0.7), HandAngle);

    static Grip OnHead(params Component[] stops) => new() { Hint = OverHair, Touches = [Level.headCollider], Stops = stops };

    Grip WithTip(HandHint hint, params Component[] stops) =>
        new() { Hint = hint, Touches = [Owner[0]], Stops = [Level.bubbles, .. stops] };

    /// <summary>The tip stays on after the release, so the tool works on its way back too.</summary>
    Grip OnNail(SoundSource sound) => new() { Hint = OverNail, OnPress = () => Owner[0].Touchable = true, Stops = [sound] };
}
