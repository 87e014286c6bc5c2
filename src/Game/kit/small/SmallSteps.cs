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

/// <summary>What the events of an animation call.</summary>
public sealed class ObjAnimControl : KitComponent
{
    /// <summary>Only the first is fired.</summary>
    public required SceneEvent[] NextStep;

    public void PlaySound(int n) => settingMngr?.PlayAtOnce(n);

    public void GotoNextStep() => NextStep[0].Fire();
}

/// <summary>What a scene wants to remember about an object. The kit itself reads none of it.</summary>
public sealed class ObjManager : KitComponent
{
    public SceneObject? obj, btn;
    public Sprite? myImg;
    public Playback? myAC;
    public Particles? myParticle;
    public int myID, myGroup, rewardPrice;
    public bool isDragable;
    public SceneObject[] myParts = [];
    public Vec myStartPos;

    protected override void SetUp() => myStartPos = Owner.LocalPosition;
}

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
