/*
 * Hides its particle effects when created, shows and starts them on request, and keeps its owner
 * through scene changes unless another object already carries the same tag.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>Effects that play on across a change of scene.</summary>
public sealed class FlowerParticle : Component
{
    public const string Tag = "Respawn";

    public required Particles[] FlowerP;

    public void PlayFlowerParticle()
    {
        foreach (var particles in FlowerP)
        {
            particles.Owner.Show();
            particles.Play();
        }
    }

    protected override void Created()
    {
        foreach (var particles in FlowerP) particles.Owner.Hide();
        Owner.KeepAsOnlyOneTagged(Tag);
    }
}
