namespace SparkleStreet.Engine.Ui;

/// <summary>Reports a drag that starts on its object. It moves nothing itself.</summary>
public sealed class DragArea : Control
{
    /// <summary>At the press.</summary>
    public SceneEvent OnBegin { get; init; } = [];

    /// <summary>In each frame in which the pointer moves.</summary>
    public SceneEvent OnMove { get; init; } = [];

    /// <summary>At the release, wherever that is.</summary>
    public SceneEvent OnEnd { get; init; } = [];

    internal override bool KeepsDrag => true;

    protected override void Pressed() => OnBegin.Fire();

    protected override void Dragged()
    {
        if (Pointer.Moved) OnMove.Fire();
    }

    protected override void Released() => OnEnd.Fire();
}
