namespace SparkleStreet.Game.Shell;

/// <summary>Zooms the camera out on a screen that is at least twice as tall as it is wide.</summary>
public sealed class AutoResolution(int screenWidth = View.Width, int screenHeight = View.Height) : Component
{
    float ratio;

    protected override void Started()
    {
        ratio = screenHeight / screenWidth;
        World.Camera.HalfHeight = ratio >= 2 ? 7.6f : 6.4f;
    }
}
