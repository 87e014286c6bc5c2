namespace SparkleStreet.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. Every wait but the end of the frame lasts at least one frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => RealSeconds(0);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Passes even while game time is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Goes on in the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, 0, condition);
}

internal enum WaitKind { GameTime, RealTime, EndOfFrame, Condition }
