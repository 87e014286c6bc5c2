namespace SparkleStreet.Game.Kit;

/// <summary>The full form of the stove and mixer.</summary>
public sealed class StoveSetup : Appliance
{
    public int soundIndex;

    protected override int RunningSound => soundIndex;
    protected override SceneObject[] Mixture => mixerItems;
    protected override SceneEvent? AfterMixing => Steps.OrNone(count);

    /// <summary>A drop that arms the switch.</summary>
    public void EndDrag()
    {
        if (Drop()) EnableStove();
    }
}

/// <summary>The older form: its sound is fixed, and it mixes exactly three things into a fourth.</summary>
public sealed class DragControl : Appliance
{
    public SceneObject[] groups = [];

    protected override int RunningSound => 4;
    protected override SceneObject[] Mixture => mixerItems[..4];
    protected override SceneEvent? AfterMixing => Steps.OrNone(0);

    /// <summary>A plate stays in sight: what is dragged off it is whatever the copy shows.</summary>
    public override void BeginDragRunObj(SceneObject item) =>
        BeginCopy(item, hideItem: item.Name != "Plate", takeSprite: item.Name != "Plate");

    /// <summary>A drop that arms the switch.</summary>
    public void EndDragCap()
    {
        if (Drop()) EnableStove();
    }

    public void ShowFinalGroup()
    {
        groups.Active(false);
        groups[1].Show();
        groups[1].SetScale(0.5f);
        groups[1].scaleTo(1, 1, 1, 2, LevelFinished1);
    }
}
