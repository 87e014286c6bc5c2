namespace SparkleStreet.Engine.Input;

/// <summary>The one key the game knows. The host reports it; components read it.</summary>
public sealed class BackKey
{
    bool down, pressedSinceLastFrame;

    public bool WentDown { get; private set; }
    public bool IsDown { get; private set; }

    public void Press() => (pressedSinceLastFrame, down) = (pressedSinceLastFrame || !down, true);

    public void Release() => down = false;

    internal void Advance() =>
        (WentDown, IsDown, pressedSinceLastFrame) = (pressedSinceLastFrame, down || pressedSinceLastFrame, false);
}
