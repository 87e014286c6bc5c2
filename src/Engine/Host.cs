namespace SparkleStreet.Engine;

/// <summary>
/// Everything a world takes from outside. The defaults touch nothing, which is what a test wants; the window fills in the
/// real thing. Time and the pointer are pushed in by whoever calls <see cref="World.Step"/>.
/// </summary>
public sealed record Host
{
    /// <summary>The same seed and the same input replay a run exactly.</summary>
    public int Seed { get; init; }

    /// <summary>Where preferences are kept; without a store they live in memory only.</summary>
    public IPreferenceStore? Store { get; init; }

    /// <summary>True if something pulls samples from the mixer; otherwise the world lets its sounds run out unheard.</summary>
    public bool HasSpeaker { get; init; }

    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Where downloads come from; by default there is no network.</summary>
    public IWebService Web { get; init; } = new NoNetwork();

    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>Vibrates for so many milliseconds; 0 cancels.</summary>
    public Action<long> Vibrate { get; init; } = _ => { };

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => new DateTime(2026, 1, 1, 10, 10, 30);

    public TimeSpan TimeOfDay() => Now().TimeOfDay;
}
