namespace SparkleStreet.Engine.Storage;

/// <summary>
/// Whole numbers, fractions and texts by key: held in memory, and saved soon after a change. That save is written beside
/// the main loop, from a copy, as a file that keeps pictures can take longer to write than a frame lasts.
/// </summary>
public sealed class Preferences
{
    /// <summary>Long enough to gather a dragged slider's changes into a few saves.</summary>
    const float SaveDelay = 0.25f;

    readonly Dictionary<string, object> values = [];
    readonly HashSet<string> reportedKeys = [];
    IPreferenceStore? store;
    readonly Action<string> log;
    float? unsavedFor;
    bool storeFailureReported;
    Task<string?> saving = Task.FromResult<string?>(null);

    /// <summary>The last save failed, so what is in memory is not on disk even without a change since.</summary>
    bool lastSaveFailed;

    /// <param name="store">Null keeps the preferences in memory only.</param>
    public Preferences(IPreferenceStore? store, Action<string> log)
    {
        this.store = store;
        this.log = log;
        try
        {
            if (store is not null)
                values = new(store.Load());
        }
        catch (IOException failure)
        {
            // What is there could be read neither as progress nor set aside, and a save would replace it.
            this.store = null;
            log($"Starting with default preferences, kept in memory only: {failure.Message}");
        }
    }

    public IReadOnlyDictionary<string, object> All => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>A stored choice among <paramref name="count"/> things; one that is out of range reads as the first.</summary>
    public int GetIndex(string key, int count) => GetInt(key) is var index and >= 0 && index < count ? index : 0;

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Clear()
    {
        values.Clear();
        unsavedFor ??= 0;
    }

    /// <summary>
    /// Lets real time pass, and once a change has waited long enough starts saving a copy off the main loop, unless the
    /// last save is still being written; the change then waits for it.
    /// </summary>
    public void Tick(float seconds)
    {
        unsavedFor += seconds;
        if (!saving.IsCompleted)
            return;
        Report(saving.Result);

        // Null is nothing unsaved, and a comparison with null is false: it has to be tested apart.
        if (unsavedFor is not { } waited || waited < SaveDelay)
            return;
        unsavedFor = null;
        if (store is null)
            return;
        var copy = new Dictionary<string, object>(values);
        saving = Task.Run(() => Save(copy));
    }

    /// <summary>The save under way, or the last one.</summary>
    public Task Saved => saving;

    /// <summary>Saves now, if anything has changed, once any save under way is written.</summary>
    public void Flush()
    {
        Report(saving.Result);

        // A save that failed is tried once more when the game is put away or closed: a full disk may have room by then.
        if (unsavedFor is null && !lastSaveFailed)
            return;
        unsavedFor = null;
        saving = Task.FromResult(Save(values));
        Report(saving.Result);
    }

    /// <summary>Why the save failed, or null.</summary>
    string? Save(IReadOnlyDictionary<string, object> saved)
    {
        try
        {
            store?.Save(saved);
            return null;
        }
        catch (IOException failure)
        {
            return failure.Message;
        }
    }

    void Report(string? failure)
    {
        lastSaveFailed = failure is not null;
        if (failure is null || storeFailureReported)
            return;
        log($"Preferences cannot be saved: {failure}");
        storeFailureReported = true;
    }

    T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;
        if (stored is T value)
            return value;
        if (reportedKeys.Add(key))
            log($"Preference \"{key}\" has the wrong type; using its default.");
        return fallback;
    }

    void Put<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;
        values[key] = value;
        unsavedFor ??= 0;
    }
}
