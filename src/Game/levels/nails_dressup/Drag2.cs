namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>The tools, the grid items and the floating copy of <see cref="Level2Manager"/>'s scenes.</summary>
public sealed class Drag2 : StudioDrag
{
    static Level2Manager? Level => Level2Manager.instance;

    protected override Particles? Shine => Level?.magicShine;

    protected override Pair[] OnContact => Level is not { } level ? [] :
    [
        new(Name("MaskingToolCollider"), Tag(StudioTags.Mask), point => level.StyleMaskCollider2(Spent(point))),
        new(Name("MaskingToolCollider2"), Tag(StudioTags.Mask), point => level.StyleMaskCollider34(Spent(point))),
        new(Name("brushCollider"), Tag(StudioTags.Mask), level.colorRub),

        // Only the floating copy applies an item, and only to a target; two items or two tips share a tag as well.
        new(Tag(StudioTags.Dummy), Tag(StudioTags.Dummy), target => Apply(level, target)) { When = () => Owner == level.dummySprite },
    ];

    bool IsGridItem => Owner.Tag == StudioTags.GridItem && dragged is not null;
    string Category => Owner.Parent!.Name;

    public override void Pressed()
    {
        base.Pressed();
        if (IsGridItem && Level is { } level) PickItem(level);
    }

    public override void Released()
    {
        base.Released();
        if (Level is not { } level) return;
        level.handIndi.HideAll();
        if (IsGridItem) LetGoOfItem(level);
    }

    protected override void DropCopy(SceneObject copy)
    {
        base.DropCopy(copy);
        copy.Find<Sprite>()?.Enabled = false;
    }

    static SceneObject Spent(SceneObject point)
    {
        point.Touchable = false;
        return point;
    }

    void Apply(Level2Manager level, SceneObject target)
    {
        World.Log(target.Name);
        level.handIndi.HideAll();
        level.ApplyDress(Owner, target);
    }

    /// <summary>The tattoo or ring target, if this item is for one of them.</summary>
    SceneObject? HandTarget(Level2Manager level) => Category switch { "tatto" => level.tatto, "ringF" => level.ringF, _ => null };

    void PickItem(Level2Manager level)
    {
        // A grid that is sliding away can still be pressed, but its item would be applied as one of the open category.
        var targets = level.TeethTargetsOf(Category);
        if (targets is not null && targets != level.OpenTargets) return;

        var copy = level.dummySprite;
        level.decoNUmber = Owner.Number;
        BringCopyToPointer();
        dragged!.Find<Sprite>()?.Enabled = true;
        if (level.sr is { } list) list.Vertical = list.Horizontal = false;
        (copy.Touchable, copy.Name, copy[0].Name) = (true, Category, Owner.Name);
        level.changeDummy();
        HandTarget(level)?.Show();
        if (targets is null) return;

        level.handIndi[level.current].Show();
        for (var i = 0; i < targets.Length; i++)
        {
            (targets[i].Touchable, targets[i].Tag) = (true, StudioTags.Dummy);
            if (targets == level.teethDesigns) targets[i].Name = i.ToString();
        }
        copy.Sprite.Picture = Owner[0].Sprite.Picture;
    }

    void LetGoOfItem(Level2Manager level)
    {
        level.sr?.Horizontal = true;
        level.dummySprite.Touchable = false;
        foreach (var target in level.TeethTargetsOf(Category) ?? []) (target.Touchable, target.Tag) = (false, StudioTags.Finish);
        if (HandTarget(level) is { Tag: not StudioTags.Worn } unused) unused.Hide();
    }
}
