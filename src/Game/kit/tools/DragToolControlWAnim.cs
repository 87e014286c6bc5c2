namespace SparkleStreet.Game.Kit;

/// <summary>A tool that gives way, on a hit, to an animation of its work, which lasts <see cref="fadeTime"/> seconds.</summary>
public abstract class TimedTool : OneToolStep
{
    public float fadeTime;
    public SceneObject? endHit;
    public SceneObject[] animObjs = [];

    /// <summary>If set, and the tool is not to be hidden, it comes back with this picture.</summary>
    public Picture? finalSpr;

    protected override SceneObject Target => endHit!;

    /// <summary>Whether the work sounds like a drop, rather than like a tool.</summary>
    protected virtual bool IsDropped => fadeTime == 0;

    public void StopAnimation()
    {
        animObjs.Active(false);
        settingMngr?.StopSounds();
        Owner.EnableDrag(false);
        if (!isLastHide && finalSpr is not null) Owner.Display(finalSpr);
        if (isLastHide && isLastMove) SlideOut();
        else DoInvoke();
    }

    protected override void SetUp()
    {
        base.SetUp();
        animObjs.Active(false);
    }

    protected override void Hit()
    {
        Owner.Hide();
        animObjs.Active(true);
        After(fadeTime, StopAnimation);
        if (animObjs.Length == 0) return;
        if (IsDropped) settingMngr?.DropSnd();
        else settingMngr?.PlayParticleSnd(soundIndex);
    }
}

/// <summary>Plays its animation and nothing more. It always starts by itself.</summary>
public sealed class DragToolControlWAnim : TimedTool
{
    protected override float? PopUpScale => startPos is null ? 1 : null;

    protected override void SetUp()
    {
        base.SetUp();
        endHit ??= animObjs[0];
        defaultStart = true;
    }
}
