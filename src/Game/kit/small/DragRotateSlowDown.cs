namespace SparkleStreet.Game.Kit;

/// <summary>Lets its object's <see cref="Rotate"/> run only while the finger moves.</summary>
public sealed class DragRotateSlowDown : KitComponent
{
    public bool isMoving;

    protected override void Frame()
    {
        isMoving = Pointer.IsDown && Pointer.Moved;
        Owner.Get<Rotate>().Enabled = isMoving;
    }
}
