namespace SparkleStreet.Game.Levels.NailsDressUp;

// Items that the floating copy carries from a grid to their target, and the stamp that uncovers a tattoo.
public sealed partial class Level2Manager
{
    const int SpareTattooPoints = 2;

    /// <summary>The floating copy. While it carries an item it has the name of the item's parent, and its child the item's.</summary>
    public required SceneObject dummySprite;

    public Picture[] BraceletSprite = [], TattoSprite = [], ringFSprite = [];

    /// <summary>The targets that show only while an item of their grid is held, until they have taken one.</summary>
    public SceneObject tatto = null!, ringF = null!;

    /// <summary>The stamp, whose child 0 is its tip, and the points it touches.</summary>
    public SceneObject TattoTool = null!, TattoMaskParent = null!;

    public void changeDummy()
    {
        Bank?.TouchSound?.Play();
        var layer = Array.IndexOf(ItemParents, dummySprite.Name);
        var designs = layer >= 0 ? Designs(layer) : HandDesigns(dummySprite.Name);
        if (designs is not null) dummySprite.Sprite.Picture = designs[decoNUmber];
    }

    public void ApplyDress(SceneObject obj, SceneObject collision)
    {
        Bank?.speakingSound();
        Bank?.ApplySound?.Play();
        dummySprite.Sprite.Enabled = dummySprite.Touchable = false;
        collision.Sprite.Enabled = true;
        if (HandDesigns(collision.Name) is { } designs)
        {
            Wear(collision, designs[decoNUmber]);
            if (collision.Name != "bracelet") collision.Tag = StudioTags.Worn;
        }
        else if (collision.Tag == StudioTags.Dummy) ApplyToTeeth(obj, collision);
        ApplyEffect.PlayAt(collision.Position);
        StepDone.Fire();
    }

    public void StyleMaskCollider34(SceneObject collision)
    {
        collision.Masks = true;
        if (!CountPoint(needed: TattoMaskParent.Children.Count - SpareTattooPoints)) return;

        (TattoTool[0].Touchable, TattoTool.IsLocked) = (false, true);
        TattoTool.MoveToLocal((-2, -2.6), Slide);
        Cover(TattoMaskParent);
        Run(ResetSprayTool23());
    }

    static void Wear(SceneObject target, Picture? design) => (target.Sprite.Picture, target.Sprite.Colour) = (design, Colour.White);

    Picture[]? HandDesigns(string name) =>
        name switch { "bracelet" => BraceletSprite, "tatto" => TattoSprite, "ringF" => ringFSprite, _ => null };

    // As with the masking tool, the count is left alone: the completion cleared it, and the count is shared with the close-up,
    // whose design may have been begun since.
    IEnumerable<Wait> ResetSprayTool23()
    {
        yield return Wait.Seconds(2);
        Arm(TattoTool);
    }
}
