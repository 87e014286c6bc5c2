namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>The strip rubber of the waxing scene, which is its own floating copy.</summary>
public sealed class Drag3 : StudioDrag
{
    protected override Particles? Shine => null;
    protected override SoundSource? ClickSound => Bank?.DropSound;

    protected override Pair[] WhileTouching => Level1Manager.instance is not { } waxing ? [] :
        [new(Name("stripCollider"), Tag(StudioTags.StripToRub), strip => waxing.StripColliderr(Owner, strip))];

    public override void Released()
    {
        base.Released();
        ClickSound?.Play();
    }
}
