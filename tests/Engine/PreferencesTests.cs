namespace SparkleStreet.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly List<string> log = [];

    string FilePath => Path.Combine(folder.FullName, "preferences.txt");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task A_change_is_saved_soon_and_read_back_by_the_next_launch()
    {
        var preferences = Launch();
        preferences.Set("coins", -12);
        preferences.Set("volume", 0.1f);
        preferences.Set("odd key\n", "two lines\nend\n100% ✨");
        preferences.Set("empty", "");
        preferences.Tick(0.5f);
        await preferences.Saved;

        Assert.Equal(preferences.All, Launch().All);
        Assert.Equal(0.1f, Launch().GetFloat("volume"));

        preferences.Clear();
        preferences.Flush();
        Assert.Empty(Launch().All);
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("int coins 12\nint girl 3")]
    [InlineData("\0\u00ff\u0001 garbage")]
    [InlineData("int coins many\nend")]
    [InlineData("float volume NaN\nend")]
    public void A_damaged_file_is_set_aside_with_one_log_line(string contents)
    {
        File.WriteAllText(FilePath, contents);

        Assert.Empty(Launch().All);
        Launch();

        Assert.Single(log);
        Assert.Equal(contents, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_or_out_of_range_reads_as_its_default()
    {
        var preferences = Launch();
        preferences.Set("coins", "many");
        Assert.Equal(7, preferences.GetInt("coins", 7));
        Assert.Equal(0, preferences.GetIndex("coins", 6));
        Assert.Single(log);

        foreach (var (stored, read) in new[] { (-1, 0), (5, 5), (6, 0) })
        {
            preferences.Set("girl", stored);
            Assert.Equal(read, preferences.GetIndex("girl", 6));
        }
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_and_is_reported_once()
    {
        var preferences = Launch();
        preferences.Set("coins", 1);
        preferences.Flush();
        Directory.CreateDirectory(FilePath + ".new");

        foreach (var coins in new[] { 2, 3 })
        {
            preferences.Set("coins", coins);
            preferences.Flush();
        }

        Assert.Equal(3, preferences.GetInt("coins"));
        Assert.Equal(1, Launch().GetInt("coins"));
        Assert.Single(log);
    }

    [Fact]
    public void A_slow_save_is_written_beside_the_frames_from_a_copy_and_the_exit_waits_for_it()
    {
        var store = new HeldStore();
        var preferences = new Preferences(store, log.Add);
        preferences.Set("coins", 1);
        preferences.Tick(0.5f);
        Assert.True(store.Began.Wait(TimeSpan.FromSeconds(10)), "No save began.");

        // The frames go on while the file is written, and a change meanwhile waits for the next save.
        preferences.Set("coins", 2);
        preferences.Tick(0.5f);
        Assert.Empty(store.Saved);
        store.Release.Set();
        preferences.Flush();

        Assert.Equal([1, 2], store.Saved.Select(values => (int)values["coins"]));
        Assert.Empty(log);
    }

    Preferences Launch() => new(new PreferenceFile(FilePath), log.Add);

    /// <summary>A store whose saves wait until the test lets them through.</summary>
    sealed class HeldStore : IPreferenceStore
    {
        public ManualResetEventSlim Began { get; } = new();
        public ManualResetEventSlim Release { get; } = new();
        public List<IReadOnlyDictionary<string, object>> Saved { get; } = [];

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            Began.Set();
            Release.Wait(TimeSpan.FromSeconds(10));
            lock (Saved) Saved.Add(new Dictionary<string, object>(values));
        }
    }
}
