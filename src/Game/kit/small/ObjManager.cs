namespace SparkleStreet.Game.Kit;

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
