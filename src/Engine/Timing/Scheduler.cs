/*
 * Keeps started routines in one list, which Advance and EndFrame each walk to resume the due ones,
 * and drops those no longer running only at the end of EndFrame.
 */
namespace SparkleStreet.Engine.Timing;

/// <summary>Resumes routines whose wait is over, in the order in which they were started.</summary>
internal sealed class Scheduler(World world)
{
    readonly List<Routine> running = [];

    public Routine Run(Component component, IEnumerable<Wait> steps, bool needsLiveObject)
    {
        var routine = new Routine(component, steps, needsLiveObject);
        running.Add(routine);
        routine.Resume(world.Clock);
        return routine;
    }

    public void StopAll(Component component, bool routines)
    {
        foreach (var routine in running)
            if (routine.Component == component && routine.NeedsLiveObject == routines) routine.Stop();
    }

    public void Advance() => ResumeDue(atEndOfFrame: false);

    public void EndFrame()
    {
        ResumeDue(atEndOfFrame: true);
        running.RemoveAll(routine => !routine.IsRunning);
    }

    void ResumeDue(bool atEndOfFrame)
    {
        // The count is read once, so a routine started by a resumed one is appended but waits for
        // a later pass; a foreach would throw when the list grew.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsDue(world.Clock, atEndOfFrame)) running[i].Resume(world.Clock);
    }
}
