/*
 * Enables the trigger of the brush's first child while the brush is held; a brushCollider touching
 * the mask applies make-up.
 */
namespace SparkleStreet.Game.Levels.Salon;

/// <summary>A make-up brush, and its tip.</summary>
public sealed class makeUpDrag : DragTool
{
    protected override Grip? Grip =>
        Owner.Name == "brush" ? new Grip { Touches = [Owner[0]], StopsPulse = true, HidesHand = false } : null;
    /// <summary>
    /// Objects other than the brush pulse through a press, until an unlocked drag.
    /// </summary>
    protected override bool PressStopsPulse => false;
    protected override string UnmovedName => "oxyBtn";
    protected override SoundSource? ClickSound => SoundsManagerr.Instance!.TouchSound;
    protected override Pair[] OnContact => [new(Name("brushCollider"), Tag("mask"), levelMakeUp.Instance!.makeUpApply)];
}
