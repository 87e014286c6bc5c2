namespace SparkleStreet.Game.Kit;

/// <summary>A step that ends when its progress bar is all but full.</summary>
public abstract class CleaningStep : DragStep
{
    protected const int ZoomMode = 5;

    const float loadingend = 0.98f;

    /// <summary>The progress panel, and the bar whose x scale is the progress.</summary>
    public SceneObject? loader;

    public required SceneObject bar;

    float scaleVal;

    /// <summary>From 0 to 1.</summary>
    protected float Progress => scaleVal;

    /// <summary>Ends the step if it is done, and says whether it did.</summary>
    public bool ProgressEndCheck()
    {
        if (scaleVal < loadingend) return false;
        scaleVal = 0;
        loader?.Hide();
        bar.SetScale(0.01f, 1, 1);
        EndStep();
        return true;
    }

    /// <summary>The bottle visits the active pastes in turn, and each grows in its place.</summary>
    protected static IEnumerable<Wait> Pour(SceneObject bottle, SceneObject[] pastes, float seconds)
    {
        bottle.Show();
        bottle.SetPosition(pastes[0]);
        for (var i = 0; i < pastes.Length; i++)
        {
            if (!pastes[i].Active) continue;
            pastes[i].scaleTo(1, 1, 1, seconds);
            yield return Wait.Seconds(seconds);
            if (pastes.OrNone(i + 1) is not { Active: true } next) continue;
            bottle.moveTo(bottle, next, seconds);
            yield return Wait.Seconds(seconds);
        }
        bottle.Hide();
    }

    protected abstract void EndStep();

    /// <summary>After each hit of a rub, with the progress brought up to date.</summary>
    protected virtual void Rubbed(in AlphaRub rub) { }

    protected void ShowProgress(float progress)
    {
        scaleVal = progress;
        bar.SetScale(progress, 1, 1);
    }

    /// <summary>One drag event's worth of rubbing. True if it ended the step, after which it rubs nothing more.</summary>
    protected bool Rub(in AlphaRub rub, SceneObject point)
    {
        for (var i = 0; i < rub.Pieces.Length; i++)
        {
            if (!rub.Hits(i, point)) continue;
            ShowProgress(rub.Progress);
            Rubbed(rub);
            if (ProgressEndCheck()) return true;
        }
        return false;
    }

    /// <summary>Takes away the pieces that lie under the lens.</summary>
    protected void Zoom(SceneObject[] pieces, SceneObject lens, float reach, Particles? rewP)
    {
        foreach (var piece in pieces)
        {
            if (!piece.Active || !lens.Reaches(piece, reach)) continue;
            piece.Hide();
            rewP?.PlayOn(piece);
            settingMngr?.RevealSnd();
            ShowProgress(scaleVal + 1f / pieces.Length);
            loader?.Show();
            if (ProgressEndCheck()) return;
        }
    }
}
