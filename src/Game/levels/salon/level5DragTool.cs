/*
 * Gives an object named "brush" its grip in the hair styling scene and passes its collider's
 * contacts with mask points to level5.brushRub.
 */
namespace SparkleStreet.Game.Levels.Salon;

/// <summary>The hairdresser's comb and spray, and the tip of each.</summary>
public sealed class level5DragTool : DragTool
{
    static level5 Level => level5.Instance!;

    /// <summary>
    /// Built anew at each read, so Stops picks up the rubSound that the last choice set.
    /// </summary>
    protected override Grip? Grip => Owner.Name != "brush" ? null : new Grip
    {
        Touches = [Owner[0]],
        Stops = [Level.rubSound, Owner[1].Particles],
        OnPress = () => (Level.handIndi.Position, Level.handIndi.Rotation) = ((-0.57, 1.12), -60),
    };

    protected override float GlideStep => 0.3f;
    protected override bool DragStopsClip => false;
    protected override Pair[] OnContact => [new(Name("brushCollider"), Tag("mask"), Level.brushRub)];
}
