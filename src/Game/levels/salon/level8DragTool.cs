/*
 * Decides how each tool of the spa behaves in the hand and which level8 method its contacts reach.
 * Grips picks the rows for this object and builds their hint, touch targets and things to stop;
 * OnContact and WhileTouching pair a tool or its tip with a target and name the handler, which
 * moves the level's current step on. The resting scales of the hand and nail tools repeat those in
 * their steps' Parking, such as 0.2 for shower2, so change both together.
 */
namespace SparkleStreet.Game.Levels.Salon;

/// <summary>On the spa's tools, on their tips, whose contacts it routes, and on the rings over the nails.</summary>
public sealed class level8DragTool : DragTool
{
    /// <summary>
    /// Shared by all the hints made here, so a change tilts them together.
    /// </summary>
    const float HandAngle = -60;
    static readonly HandHint OverHair = new((0, 2.5), HandAngle), OverFace = new((-0.57, 1.12), HandAngle);
    static readonly HandHint OverNail = new((0, 1.4), HandAngle);

    protected override float GlideStep => 0.3f;
    /// <summary>
    /// The cutter's clip has to run during a drag: the Cutting step plays it at each point and
    /// stops it itself at the end.
    /// </summary>
    protected override bool DragStopsClip => false;

    // Every row that fits runs, in table order: a row is tested by the tool's name or by its tag.
    protected override IEnumerable<Grip> Grips => Fitting(
        (Name("shampoo"), () => WithTip(OverHair, Level.dropSound, Owner[1].Particles)),
        (Name("shower"), () => WithTip(OverHair, Level.showerSound, Owner[1].Particles)),
        (Name("towel"), () => OnHead(Level.rubSound) with
        {
            OnPress = () => Level.UnfoldTowel(true),
            OnRelease = () => Level.UnfoldTowel(false),
        }),
        (Name("dryer"), () => OnHead(Level.dryerSound, Owner[0].Particles) with
        {
            PulsesAgain = null,
            OnRelease = () => Level.BlowHairEnds(false),
        }),
        (Name("scissor"), () => OnHead(Level.scissorSound, Level.hairParticle) with
        {
            Touches = [Level.scissorCollider],
            PulsesAgain = null,
            OnRelease = () => Level.Blades.Enabled = false,
        }),
        (Name("comb"), () => OnHead(Level.combSound, Level.hairParticle) with { PulsesAgain = null }),
        (Name("oil"), () => OnHead(Level.dropSound) with { Resting = new(Rotation: 0) }),
        (Name("steamer"), () => OnHead(Level.dryerSound, Owner[0].Particles) with
        {
            Hint = HandHint.At(Level.headCollider, (-0.4, 0.3), HandAngle),
        }),
        (Name("brush"), () => WithTip(OverFace, Level.rubSound)),
        (Name("twizer"), () => new() { Hint = Over(Eyebrow), Touches = [Eyebrow] }),
        (Name("soap"), () => WithTip(Over(Level.hands), Level.rubSound) with { Held = new(0.9f), Resting = new(0.5f) }),
        (Name("shower2"), () => WithTip(Over(Level.hands), Level.showerSound, Owner[1].Particles) with
        {
            Held = new(0.5f),
            Resting = new(0.2f),
        }),
        (Name("brush2"), () => WithTip(Over(Level.hands), Level.rubSound) with { Held = new(1.5f), Resting = new(1) }),
        // A ring's press opens its close-up, which hides the ring, so its release does not come before the ring is back.
        (Tag("dummy2"), () => Grip.TapOnly(() => Level.fingerCome(Owner))),
        (Name("cutter"), () => OnNail(Level.cutterSound) with { Held = new(0.8f), Resting = new(0.35f) }),
        (Name("filer"), () => OnNail(Level.rubSound) with { Held = new(0.7f), Resting = new(0.25f) }),
        (Tag("dummy3"), () => Grip.TapOnly(() => Level.fingerCome2(Owner))),

        // The polish brush gets no hand hint, and its release only lets it glide back.
        (Name("brush3"), () => Grip.TapOnly(() => (Level.handIndi.Active, Owner[0].Touchable) = (false, true))));

    /// <summary>
    /// The points of different steps share the tag "mask", so the tip's own name decides which step
    /// advances: showerCollider leads to showerApply, showerCollider2 to the hand rinse in
    /// showerApply2. A tip renamed in the scene must be renamed here too.
    /// </summary>
    protected override Pair[] OnContact =>
    [
        new(Name("shampooCollider"), Tag("mask"), Level.shampooApply),
        new(Name("showerCollider"), Tag("mask"), Level.showerApply),
        new(Name("twizer"), Name("dummyEyeBrow"), Level.twizerMoveFun),
        new(Name("soapCollider"), Tag("mask"), Level.soapApply),
        new(Name("showerCollider2"), Tag("mask"), Level.showerApply2),
        new(Name("brushCollider3"), Tag("mask"), Level.nailPolishApply),
    ];

    /// <summary>
    /// The hair tools rub against a single collider, so their handlers get no separate points to
    /// count, while the last four rows meet mask points as in the table above.
    /// </summary>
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

    /// <summary>
    /// Looked up at each use instead of being kept, so the tables can be read only while a level8
    /// is published.
    /// </summary>
    static level8 Level => level8.Instance!;
    /// <summary>
    /// Follows twizerCount, so a grip built after the count has moved on aims both its hint and its
    /// touch at the next eyebrow piece. The count must be a valid index whenever the twizer's row
    /// runs.
    /// </summary>
    static SceneObject Eyebrow => Level.dummyEyeBrow[Level.twizerCount];

    /// <summary>
    /// Ties the hint to an object, where OverHair, OverFace and OverNail give plain coordinates.
    /// </summary>
    static HandHint Over(SceneObject target) => HandHint.At(target, (0, 0.7), HandAngle);

    /// <summary>
    /// A row can replace parts of this grip using "with", and a replaced array is not merged: the
    /// scissor ends up touching only scissorCollider, not the head as well.
    /// </summary>
    static Grip OnHead(params Component[] stops) => new() { Hint = OverHair, Touches = [Level.headCollider], Stops = stops };

    /// <summary>
    /// Needs the tip as the tool's first child, the same place from which level8's steps take it.
    /// The bubbles are added to whatever the row stops, so shower2 stops the bubbles, its sound and
    /// its own flow. Owner[1] is read inside a row's lambda, so tools without a flow need no second
    /// child.
    /// </summary>
    Grip WithTip(HandHint hint, params Component[] stops) =>
        new() { Hint = hint, Touches = [Owner[0]], Stops = [Level.bubbles, .. stops] };

    /// <summary>The tip stays on after the release, so the tool works on its way back too.</summary>
    Grip OnNail(SoundSource sound) => new() { Hint = OverNail, OnPress = () => Owner[0].Touchable = true, Stops = [sound] };
}
