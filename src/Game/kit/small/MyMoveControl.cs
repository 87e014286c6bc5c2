namespace SparkleStreet.Game.Kit;

/// <summary>Moves its object from one anchor to another, and then completes.</summary>
public sealed class MyMoveControl : KitStep
{
    public required SceneObject startPos, endPos;
    public float time;
    public bool defaultStart;
    public SceneEvent OnComplete = [];

    public void StartMove() => Owner.moveTo(startPos, endPos, time, Invoke);

    public void Invoke()
    {
        World.Log("Innn");
        OnComplete.Fire();
    }

    protected override void StartItself()
    {
        if (defaultStart) StartMove();
    }
}
