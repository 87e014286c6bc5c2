namespace SparkleStreet.Content.Common;

/// <summary>
/// A glove for the child who is not getting on. While a tool waits, it carries a ghost of the tool to its target; while one
/// is held to no effect, it points out what is left to do. It learns the targets from the tools' own tables.
/// </summary>
public sealed class Coach(SceneObject ghost, Func<bool>? when) : Component
{
    const float Patience = 2, Grasp = 0.5f, Travel = 1.1f, Stay = 0.6f, Round = 3;

    /// <summary>A press shorter than this is a tap, and a child who only taps still needs showing.</summary>
    const float Tap = 0.4f;

    readonly Dictionary<SceneObject, Vec> aims = [];
    DragTool[] tools = [];
    Trigger[] triggers = [];

    DragTool? tool;
    ContactDispatcher[] parts = [];
    SceneObject? target;
    double quietSince, pressedAt, roundEnds;

    public bool IsShowing => Owner.Sprite.Enabled;

    bool InHand => Pointer.Held == tool!.Owner && Clock.Now - pressedAt > Tap;

    /// <summary>For a target whose middle is no place to show a tool: the point to go to instead, in its own units.</summary>
    public void AimAt(SceneObject wide, Vec point) => aims[wide] = point;

    protected override void Started()
    {
        World.Publish(this);
        Component[] all = [.. World.Scene.Objects.SelectMany(thing => thing.Components)];

        // A disabled drag tool only routes the contacts of a tip.
        tools = [.. all.OfType<DragTool>().Where(each => each.Enabled)];
        triggers = [.. all.OfType<Trigger>()];
    }

    protected override void Frame()
    {
        Owner.Sprite.Enabled = ghost.Sprite.Enabled = false;
        if (Pointer.WentDown) pressedAt = Clock.Now;
        if (Pointer.WentUp && Clock.Now - pressedAt > Tap) StartWaiting();
        Follow(ReadyTool());
        if (tool is null) return;

        foreach (var part in parts)
            if (part.LastWorked > quietSince) StartWaiting();
        if (Clock.Now - quietSince < Patience) return;

        if (Clock.Now >= roundEnds) (target, roundEnds) = (FindTarget(), Clock.Now + Round);
        if (target is null) return;
        var goal = target.OnScreen(aims.TryGetValue(target, out var aim) ? Box.Around(aim, Vec.Zero) : target.Trigger.Bounds);
        if (InHand) Nudge(goal);
        else if (!Pointer.IsDown) ActOut(goal.Centre, (float)(Clock.Now - roundEnds) + Round);
    }

    static bool IsReady(DragTool tool) =>
        !tool.isStop && tool.Owner.Find<Trigger>()?.IsRunning == true && View.Units.Overlaps(tool.Owner.ScreenBox());

    void StartWaiting() => quietSince = roundEnds = Clock.Now;

    /// <summary>The tool in the player's hand, or else the first that she could pick up.</summary>
    DragTool? ReadyTool() =>
        when?.Invoke() == false ? null
        : Pointer.Held?.Find<DragTool>() is { } held && IsReady(held) ? held
        : Array.Find(tools, IsReady);

    void Follow(DragTool? ready)
    {
        if (ready == tool) return;
        tool = ready;
        parts = [.. tool?.Owner.Tree().SelectMany(part => part.Components).OfType<ContactDispatcher>() ?? []];
        StartWaiting();
    }

    /// <summary>What the tool itself works on comes before what its tip does: loaded pliers go to the basket.</summary>
    SceneObject? FindTarget()
    {
        var targets = tool!.Touches.Concat(triggers.Where(trigger => trigger.IsRunning).Select(trigger => trigger.Owner));
        return parts.SelectMany(part => targets.Where(part.WorksOn)).FirstOrDefault();
    }

    void Nudge(Box goal)
    {
        Owner.Sprite.Enabled = true;
        Hands.AtEdgeOf(goal).Pose(Owner);
    }

    void ActOut(Vec goal, float seconds)
    {
        if (seconds > Grasp + Travel + Stay) return;
        var real = tool!.Owner;
        var along = Ease.InOutSine.At(Math.Clamp((seconds - Grasp) / Travel, 0, 1));
        var at = Vec.Lerp(real.OnScreen(default).Centre, goal, along);
        var reaching = Math.Max(0, 1 - 2 * seconds / Grasp);
        (Owner.Position, Owner.Rotation, Owner.Sprite.Enabled) = (at + new Vec(0.3f, -0.3f) * reaching, 45, true);
        Owner.Scale = Vec.One;

        if (along == 0 || real.Find<Sprite>() is not { } sprite) return;
        (ghost.Sprite.Picture, ghost.Sprite.FitInto, ghost.Sprite.Enabled) = (sprite.Picture, sprite.FitInto, true);
        (ghost.Position, ghost.Rotation, ghost.Scale) = (at, real.Rotation, real.WorldScale * real.Zoom());
    }
}
