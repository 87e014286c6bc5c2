namespace SparkleStreet.Game.Shell;

/// <summary>Swings a hint arrow between where it stands and what it points at.</summary>
public sealed class ArrowAnimate : Component
{
    public required SceneObject moveToObj;
    public SceneObject? Arrow;
    public bool isAnimate, isColorChange, isOnUpdate;

    /// <summary>Seconds for one way.</summary>
    public float AnimSpeed = 0.3f;

    public Picture[] arrowSprs = [];
    public Colour ArrowColor = Colour.White;

    protected override void TurnedOn()
    {
        if (isColorChange)
        {
            Arrow?.SetColor(ArrowColor);
            Arrow?.SetSprite(arrowSprs[1], 100, true);
        }
        if (!isOnUpdate) Swing();
    }

    protected override void Frame()
    {
        if (isOnUpdate) Swing();
    }

    void Swing()
    {
        if (isAnimate) Arrow?.moveToLoop(Arrow, moveToObj, AnimSpeed);
    }
}
