/*
 * Holds a world's tweens in one list and moves them on with each call of Advance. Start stops the
 * object's live tween of the same kind, prepares the new one at once and appends it. Stopping only
 * marks a run as ended; Advance alone takes it off the list, so callbacks may start or stop tweens
 * while Advance walks it.
 */
namespace SparkleStreet.Engine.Tweening;

/// <summary>Runs a world's tweens. Everything here acts on one object, never on its children.</summary>
public sealed class Tweens
{
    readonly World world;
    readonly List<RunningTween> running = [];

    internal Tweens(World world) => this.world = world;

    /// <summary>Replaces the object's tween of the same kind, unless this very move is already under way.</summary>
    public void Start(SceneObject target, Tween tween)
    {
        foreach (var older in running)
        {
            if (older.Target != target || older.HasEnded || older.Tween.Kind != tween.Kind) continue;
            // Records compare by value, callbacks included, so asking for an equal move in every
            // frame lets the first one run on instead of restarting it. A paused one is replaced.
            if (tween is MoveTween && tween == older.Tween && !older.IsPaused) return;
            older.Stop();
        }
        var run = new RunningTween(target, tween);
        tween.Prepare(run);
        running.Add(run);
    }

    public void Pause(SceneObject target) => Each(target, run => run.IsPaused = true);

    public void Resume(SceneObject target) => Each(target, run => run.IsPaused = false);

    public void Stop(SceneObject target) => Each(target, run => run.Stop());

    /// <summary>
    /// Tweens that are paused or still in their delay count too.
    /// </summary>
    public int Count(SceneObject target) => running.Count(run => run.Target == target && !run.HasEnded);

    /// <summary>The whole duration of the object's oldest tween, or 0 if it has none.</summary>
    public float Duration(SceneObject target) => running.Find(run => run.Target == target && !run.HasEnded)?.Duration ?? 0;

    internal void Advance()
    {
        // The count is read once, so a tween started by a callback first advances in the next
        // call.
        for (int i = 0, count = running.Count; i < count; i++) running[i].Advance(world.Clock);
        running.RemoveAll(run => run.HasEnded);
    }

    void Each(SceneObject target, Action<RunningTween> act)
    {
        foreach (var run in running)
            if (run.Target == target) act(run);
    }
}

/// <summary>The everyday tweens in one line each.</summary>
public static class TweenShorthand
{
    extension(SceneObject target)
    {
        public void Animate(Tween tween) => target.World.Tweens.Start(target, tween);

        public void StopTweens() => target.World.Tweens.Stop(target);

        public void MoveTo(Vec world, float seconds, Ease ease = Ease.Linear) =>
            target.Animate(new MoveTween(world) { Seconds = seconds, Ease = ease });

        public void MoveToLocal(Vec local, float seconds, Ease ease = Ease.Linear) =>
            target.Animate(new MoveTween(local, Local: true) { Seconds = seconds, Ease = ease });

        public void ScaleTo(Vec scale, float seconds, Ease ease = Ease.Linear) =>
            target.Animate(new ScaleTween(scale) { Seconds = seconds, Ease = ease });

        // The whole vector is the goal, so the x and y angles go to 0 as well.
        public void TurnTo(float degrees, float seconds, Ease ease = Ease.Linear) =>
            target.Animate(new RotateTween(new Vec(0, 0, degrees)) { Seconds = seconds, Ease = ease });

        public void Shake(Vec amount, float seconds) => target.Animate(new ShakeTween(amount) { Seconds = seconds });

        // A shake of the scale differs in kind from one of the position, so both can run at once.
        public void ShakeScale(Vec amount, float seconds) =>
            target.Animate(new ShakeTween(amount) { Seconds = seconds, OfScale = true });
    }
}
