/*
 * Connects the dragged tools of the nail scenes to Level1Manager, which does the work of each
 * step. Grip says by the owner's name what happens on press and release, while OnContact and
 * WhileTouching pair a tool with what it may touch and name the manager method to call. Pressed,
 * Dragged and Released add the hint hands, the front hand's limits and the end of a grip to the
 * base behaviour. Without a manager the tables are empty and those calls are skipped.
 */
namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>The tools and wax strips of <see cref="Level1Manager"/>'s scenes.</summary>
public sealed class Drag : StudioDrag
{
    /// <summary>An object of this name is dragged within a small box and stays where it is let go.</summary>
    const string FrontHand = "FrontHandMove";

    float x, y;

    static Level1Manager? Level => Level1Manager.instance;
    static SoundSource? Water => Bank?.ShowerSound;

    protected override Particles? Shine => Level?.magicShine;
    /// <summary>
    /// Zero for the front hand, which stays where it is let go; other objects keep the base step.
    /// </summary>
    protected override float GlideStep => Owner.Name == FrontHand ? 0 : base.GlideStep;

    /// <summary>
    /// Built anew on each read from the current manager. An object whose name is not listed has no
    /// grip and gets no press or release action from here.
    /// </summary>
    protected override Grip? Grip => Level is not { } level ? null : Owner.Name switch
    {
        FrontHand => new() { OnPress = level.OfferDone },
        "shower" => new() { Shows = [Owner[0]], OnPress = () => Water?.Play(), OnRelease = () => Water?.Stop() },
        "towel" => new() { Shows = [Owner[0]], OnPress = () => Draw(false), OnRelease = () => Draw(true) },
        "stripTool" => new() { OnPress = level.ShowNextStrip, OnRelease = level.HideUnlaidStrip },
        "DamageNailTool" => new() { Shows = [level.DamagedNailShadow] },
        "OilBottle" => new() { OnPress = () => Tip(-45), OnRelease = () => Tip(0) },
        _ => null,
    };

    /// <summary>
    /// The shower has two turns, told apart by isShowerTurn2: in the first it hides soap bubbles
    /// and handles water drops, in the second it works only on mask points.
    /// </summary>
    protected override Pair[] OnContact => Level is not { } level ? [] :
    [
        Step("Soap", StudioTags.SoapBubble, level.SoapCollider),
        Step("showerCollider", StudioTags.SoapBubble, (_, bubble) => bubble.Hide()) with { When = () => !level.isShowerTurn2 },
        Step("showerCollider", StudioTags.WaterDrop, level.ShowerCollider) with { When = () => !level.isShowerTurn2 },
        Step("showerCollider", StudioTags.Mask, level.MaskCollider2) with { When = () => level.isShowerTurn2 },
        Step("towel", StudioTags.WaterDrop, level.TowelCollider),
        Step("maskToolCollider", StudioTags.Mask, level.MaskCollider),
        Step("cotton", StudioTags.Mask, level.MaskCollider2),
        Step("waxToolCollider", StudioTags.Mask, level.WaxMaskCollider),
        Step("stripTool", StudioTags.StripToLay, (tool, strip) =>
        {
            // Retagged before the call, so the strip no longer matches StripToLay and a further
            // contact does not lay it again.
            strip.Tag = StudioTags.StripToRub;
            level.StripCollider(tool, strip);
        }),
        Step("DamageNailTool", StudioTags.Mask, level.RemovingNail),
        Step("NailCutter", StudioTags.Mask, level.FingerNailCollider),
        Step("nailfiler", StudioTags.Mask, level.NailFilerCollider),
        Step("OilBottle", StudioTags.OilDrop, level.OilDropCollider),
    ];

    protected override Pair[] WhileTouching => Level is not { } level ? [] :
        [new(Name("MassageHand"), Name("DummyCollider"), other => level.MassageHandCollider(Owner, other))];

    public override void Pressed()
    {
        Shine?.PlayAt(Pointer.Position);
        base.Pressed();
        if (Owner.Tag == StudioTags.StripToPull) Level?.StripClick(Owner);
        // Only tools go past this point, so pressing a strip or the front hand leaves both hint
        // hands as they are.
        if (Owner.Tag != StudioTags.Tool) return;
        Level?.pingpongHand?.Show();
        Level?.PetalHand?.Hide();
    }

    public override void Dragged()
    {
        base.Dragged();
        // Runs after the base has handled the drag, so the limits have the last word. A front hand
        // at (2, -1) is put back to (0.9, -2.87).
        if (isStop || Owner.Name != FrontHand) return;
        (x, y) = (Math.Clamp(Owner.Position.X, -0.14f, 0.9f), Math.Clamp(Owner.Position.Y, -3.43f, -2.87f));
        Owner.Position = new Vec(x, y);
    }

    public override void Released()
    {
        if (Owner.Tag != StudioTags.Done) Hinting = true;
        Run(wait());
        base.Released();
        if (Owner.Tag == StudioTags.Tool) Level?.pingpongHand?.Hide();
        // Undoes what the press set up: the grip's extra objects are hidden, then its release
        // action runs, such as stopping the water or drawing the towel again.
        if (Grip is not { } grip) return;
        grip.Shows.HideAll();
        grip.OnRelease?.Invoke();
    }

    /// <summary>
    /// Switches only the owner's own picture, so the towel's first child can stay visible while the
    /// towel itself is not drawn.
    /// </summary>
    void Draw(bool drawn) => Owner.Sprite.Enabled = drawn;

    void Tip(float degrees) => Owner.Animate(new RotateTween(new Vec(0, 0, degrees)) { Seconds = 0.5f });

    /// <summary>
    /// Matches the tool's side by name and the other side by tag, then passes the owner first and
    /// the touched object second.
    /// </summary>
    Pair Step(string ownName, string otherTag, Action<SceneObject, SceneObject> step) =>
        new(Name(ownName), Tag(otherTag), other => step(Owner, other));
}
