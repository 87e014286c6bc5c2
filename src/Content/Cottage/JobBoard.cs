namespace SparkleStreet.Content.Cottage;

/// <summary>The workshop's board of six jobs. It comes up between them, with the next one unlocked and waiting for a tap.</summary>
public sealed class JobBoard
{
    const string Key = "WorkshopJobs";

    readonly SceneActivity activity;
    readonly TargetManager board;
    readonly SceneObject[] notes, ticks;

    public JobBoard(Room room, Picture[] jobs)
    {
        // The birdhouse is built afresh at each visit, so its jobs are locked afresh too.
        room.Set.World.Preferences.Set(Key, "");

        var panel = room.Set.Child("board", WorkshopArt.Board, (0, -0.1), Orders.Tool);
        SceneObject[] frames = [.. jobs.Select((_, i) => panel.Child("frame", at: (1.84 * (i % 3 - 1), i < 3 ? 1.1 : -1.16)))];
        notes = [.. frames.Select((frame, i) => frame.Child($"job{i}", WorkshopArt.Note).With(new Button()))];
        foreach (var (note, job) in notes.Zip(jobs)) note.Child("picture", job, (0, -0.04)).Fitted(124);
        ticks = [.. frames.Select(frame => frame.Child("tick", WorkshopArt.Tick, (0.5, -0.56)).Hidden().PoppingIn())];
        board = panel.Add(new TargetManager
        {
            levelMode = Key,
            btns = frames,
            locks = [.. frames.Select(frame => frame.Child("lock", WorkshopArt.Padlock))],
        });
        activity = room.Activity;
        activity.objs = notes;
    }

    /// <summary>The step in which a job is picked from the board.</summary>
    public RoomStep Pick(int job)
    {
        var tap = notes[job].Get<Button>().OnClick;
        tap.Add(activity.ShowPopup);
        tap.Add(board.HidePop);
        return new(() => Offer(job), tap, () => Cue.Tap(notes[job])) { IsQuiet = true };
    }

    void Offer(int job)
    {
        if (job == 0) return;
        ticks[job - 1].Show();
        board.LevelEndCheck();
        activity.GotoNextstep();
    }
}
