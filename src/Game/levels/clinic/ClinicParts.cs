/*
 * Carries the scene objects, pictures, particles and sounds that ClinicLevel copies into its own
 * fields during construction. Its members are required, so an object initialiser that leaves one
 * out does not compile.
 */
namespace SparkleStreet.Game.Levels.Clinic;

/// <summary>The objects that both clinics have, handed to the controller in one piece. It says what each is for.</summary>
public sealed class ClinicParts
{
    /// <summary>
    /// Animals and openMouthArray are read with the same index and must match in length and order.
    /// The first mouth is read during construction, so the array cannot be empty.
    /// </summary>
    public required SceneObject[] Animals, openMouthArray, germsM;
    public required SceneObject tableItems, tray, zoomInteeth, tickBtn1, tickBtn2;
    /// <summary>
    /// The first set is for tooth 0, the second for tooth 1; each needs a picture for every swatch.
    /// </summary>
    public required Picture[] teethSprites1, teethSprites2;

    public required SceneObject plucker, pluckerOpen, dirtRemover, dustRemover, dotRemover, plas, plasOpen, xRay, gel;
    public required SceneObject holeRemover, pasteTube, brush, yellow, shower, water, waterScreen, towel, magnifierM, gun;
    public required SceneObject spray2, spryaCollider2;
    public required SceneObject pipeM, oxygenMask, maskCollider, oxyBtn, ZoomInStetho, stethoScope, stethoCollider;
    public required SceneObject bp, bpCollider, bp2, bp3, needle;
    public required Vec[] maskPos;
    public required Vec magMovePos;

    public required Particles magicShine, teethBubbles, germParticle, shineParticle, maskParticle;
    public required SoundSource pickSound, dragSound, rubSound, dropSound, dirtRemoverSound, dotRemoverSound, xRaySound;
    public required SoundSource rubSoundTeeth, showerSound, CRemoverSound, spraySound;
    public required SoundSource maskSound, stethoSound, bPSound, decApplySound;
}
