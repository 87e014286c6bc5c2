/*
 * Takes the points where a press begins and ends and, on release, fires at most one of four
 * events. The event must be enabled by its flag and have had a listener at creation.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>Reports a swipe anywhere on the screen, of any length, that is within 30 degrees of an axis.</summary>
public sealed class SwipeControl : Component
{
    public bool Left, Right, Up, Down;
    public bool isDetecting = true;
    public SceneEvent SwipeLeft = [], SwipeRight = [], SwipeUp = [], SwipeDown = [];

    SceneEvent[] boundByScene = [];
    Vec firstPressPos, secondPressPos, currentSwipe;

    /// <summary>In pixels from the bottom left.</summary>
    Vec ScreenPosition => new(Pointer.Pixel.X, View.Height - Pointer.Pixel.Y);

    /// <summary>
    /// Counted once: an event that is empty now will not fire, even if it gains a listener later.
    /// </summary>
    protected override void Created() =>
        boundByScene = Array.FindAll([SwipeLeft, SwipeRight, SwipeUp, SwipeDown], swipe => swipe.Count > 0);

    protected override void Frame()
    {
        if (!isDetecting) return;
        if (Pointer.WentDown) firstPressPos = ScreenPosition;
        if (!Pointer.WentUp) return;
        secondPressPos = ScreenPosition;
        currentSwipe = (secondPressPos - firstPressPos).Unit;
        // The bound 0.5 is the sine of 30 degrees. A drag of 100 right and 30 up gives about
        // (0.96, 0.29) and picks SwipeRight; 100 by 100 gives 0.71 twice and picks nothing.
        var swipe = currentSwipe switch
        {
            { Y: > 0, X: > -0.5f and < 0.5f } when Up => SwipeUp,
            { Y: < 0, X: > -0.5f and < 0.5f } when Down => SwipeDown,
            { X: < 0, Y: > -0.5f and < 0.5f } when Left => SwipeLeft,
            { X: > 0, Y: > -0.5f and < 0.5f } when Right => SwipeRight,
            _ => null,
        };
        if (swipe is not null && boundByScene.Contains(swipe)) swipe.Fire();
    }
}
