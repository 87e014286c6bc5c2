namespace SparkleStreet.Playtest.Playing;

// Working with a tool. Its tip is what gets steered: the given part of it, or else the first trigger that is on under it,
// or else its own trigger or position.
public partial class Player
{
    const float RubRadius = 22, RubDegreesPerFrame = 20;

    /// <summary>The frame at which a fickle hand lets go, whatever it is doing.</summary>
    public long LetsGoAt { get; set; } = long.MaxValue;

    /// <summary>Called when a held tool is in the thick of its work: the moment for a picture.</summary>
    public Action? AtWork { get; set; }

    /// <summary>Carries a thing to the nearest target, rests there a moment and lets go.</summary>
    public void Drag(Query thing, Query to, Query? tip = null, float restSeconds = 0.25f)
    {
        var grip = Take(thing, tip);
        if (grip.NearestOf(AwaitTargets(grip, to)) is { } target)
        {
            var pictureAt = grip.DistanceTo(target) / 3;
            while (grip.Holds && grip.DistanceTo(target) > pictureAt && !StepTowards(grip.Aim(target))) { }
            AtWork?.Invoke();
            Carry(grip, target);
            for (var i = 0; i < restSeconds * Clock.FramesPerSecond && grip.Holds; i++) MoveTo(grip.Aim(target));
        }
        Release();
    }

    /// <summary>
    /// Rubs a tool on one target after another, nearest first and round again, until the game takes the tool away, no
    /// target is left or the time is up. A target counts while it is live and, if it has a trigger, while that is on.
    /// </summary>
    public void Rub(Query tool, Query on, Query? tip = null, float seconds = 15, float secondsEach = 1.5f)
    {
        var grip = Take(tool, tip, seconds);
        HashSet<SceneObject> visited = [];
        var pictured = false;
        while (grip.Holds && AwaitTargets(grip, on) is { Count: > 0 } targets)
        {
            if (targets.TrueForAll(visited.Contains)) visited.Clear();
            var target = grip.NearestOf(targets.Except(visited))!;
            visited.Add(target);
            Carry(grip, target);
            var isHalfway = visited.Count >= targets.Except(visited).Count();
            var frames = Math.Max(1, (int)(secondsEach * Clock.FramesPerSecond));
            for (var i = 0; i < frames && grip.Holds; i++)
            {
                if (!pictured && isHalfway && (i >= frames / 2 || !IsTarget(target)))
                {
                    pictured = true;
                    AtWork?.Invoke();
                }
                if (!IsTarget(target)) break;
                StepTowards(grip.Aim(target) + Vec.AtAngle(World.Clock.Frames % 360 * RubDegreesPerFrame) * RubRadius);
            }
        }
        Release();
    }

    /// <summary>Passes a tool over many small points without dwelling on any.</summary>
    public void Scribble(Query tool, Query over, Query? tip = null, float seconds = 30) =>
        Rub(tool, over, tip, seconds, secondsEach: 0.1f);

    /// <summary>Keeps a tool on a target until they have touched for so many steps, and does not let go.</summary>
    public void Hold(Query tool, Query on, int physicsSteps, Query? tip = null)
    {
        var grip = World.Pointer.Held is { } held && tool.Matches(held) ? new HeldTool(this, held, tip, 60) : Take(tool, tip, 60);
        var target = Find(on);
        for (var touched = 0; touched < physicsSteps && grip.Holds;)
        {
            var before = World.Clock.PhysicsSteps;
            MoveTo(grip.Aim(target));
            if (grip.Touches(target)) touched += (int)(World.Clock.PhysicsSteps - before);
        }
    }

    static bool IsTarget(SceneObject thing) =>
        thing.IsLive && (thing.Find<Trigger>() is null || thing.RunningTrigger is not null);

    HeldTool Take(Query tool, Query? tip, float seconds = 15) => new(this, Press(tool), tip, seconds);

    /// <summary>A target may come on only a moment after the press, or after the one before it is done.</summary>
    List<SceneObject> AwaitTargets(HeldTool grip, Query query)
    {
        for (var frames = 0; ; frames++)
        {
            var targets = All(query).FindAll(target => IsTarget(target) && !target.IsWithin(grip.Tool));
            if (targets.Count > 0 || !grip.Holds || frames >= Clock.FramesPerSecond / 2) return targets;
            Frames(1);
        }
    }

    void Carry(HeldTool grip, SceneObject target)
    {
        while (grip.Holds && !StepTowards(grip.Aim(target))) { }
    }
}
