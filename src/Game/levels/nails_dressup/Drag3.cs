namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>
/// The grid items, the floating copy and the lipstick of <see cref="DressUpManager"/>'s boutique, and the strip rubber of the
/// waxing scene, which is its own floating copy.
/// </summary>
public sealed class Drag3 : StudioDrag
{
    /// <summary>The one scene in which letting go anywhere gives the open grid its scrolling back.</summary>
    const string FreeScrollingScene = "level4";

    static DressUpManager? Level => DressUpManager.instance;

    protected override Particles? Shine => Level?.magicShine;
    protected override SoundSource? ClickSound => Bank?.DropSound;

    protected override Pair[] OnContact => Level is not { } level ? [] :
    [
        // Two grid items of one number lie on each other in the closed grids, and items, copy and tips all carry this row:
        // only the floating copy applies an item, and only to a target.
        new(ItsName, ItsName, other =>
        {
            if (IsTarget(other)) level.ApplyDress(Owner, other);
        })
        { When = () => Owner.Tag == StudioTags.Dummy },
        new(Name("lipCollider"), Tag(StudioTags.Mask), level.lipstickApply),
    ];

    protected override Pair[] WhileTouching => Level1Manager.instance is not { } waxing ? [] :
        [new(Name("stripCollider"), Tag(StudioTags.StripToRub), strip => waxing.StripColliderr(Owner, strip))];

    /// <summary>A grid item, which shows the copy at a press and hides it at the release.</summary>
    bool IsItem => Owner.Tag == StudioTags.Tool && dragged is not null;

    public override void Pressed()
    {
        base.Pressed();
        Shine?.Owner.Position = Pointer.Position;
        World.Log("skskdjkdkdj");
        if (IsItem && Level is { } level && int.TryParse(Owner.Name, out var number)) PickItem(level, number);
    }

    public override void Released()
    {
        base.Released();
        ClickSound?.Play();
        if (!IsItem) return;
        Level?.CurrentGrid?.Horizontal = true;
        var copy = dragged!;
        copy.Find<Trigger>()?.Enabled = false;
        copy.Find<Sprite>()?.Enabled = false;
    }

    /// <summary>Slides the copy onto a slot, as if it were put there, and shows the slot's own picture in its place.</summary>
    public IEnumerable<Wait> dummyReposition(SceneObject obj)
    {
        // The world position is given as a local one, so the copy's parent is kept at the origin.
        dragged?.MoveToLocal(obj.Position, 0.3f);
        yield return Wait.Seconds(0.4f);
        dragged?.Find<Sprite>()?.Enabled = false;
        obj.Find<Sprite>()?.Enabled = true;
    }

    protected override void Started()
    {
        base.Started();
        World.Log(Owner.Name);
    }

    protected override void DropCopy(SceneObject copy)
    {
        base.DropCopy(copy);
        if (World.Scene.Name == FreeScrollingScene) Level?.CurrentGrid?.Horizontal = true;
    }

    /// <summary>What an item goes onto: nothing that is itself dragged, such as an item, the copy or a tip.</summary>
    static bool IsTarget(SceneObject thing) => thing.Find<DragTool>() is null;

    void PickItem(DressUpManager level, int number)
    {
        var copy = dragged!;
        level.decoNUmber = number;
        copy.Name = Owner.Parent!.Name;
        copy.Find<Sprite>()?.Enabled = true;
        level.CurrentGrid?.Horizontal = false;

        // Brought over first, or the copy would touch whatever lies where it was last let go.
        BringCopyToPointer();
        copy.Find<Trigger>()?.Enabled = true;
        copy.Find<Sprite>()?.Picture = Owner.Find<Sprite>()?.Picture;
    }
}
