/*
 * Checks that preferences survive from one launch of the game to the next, whatever state their
 * file is in. Launch opens Preferences over a PreferenceFile at one path in a temporary folder, so
 * a second Launch plays the next start of the game and reads what the first one saved. Changes
 * reach the store through Tick, which can begin a save in the background that Saved tracks, or
 * through Flush, which waits until saving is done. Trouble goes to the shared log, whose lines the
 * tests count as well as read. Small stores in memory replace the file where timing or failure
 * must be controlled.
 */
using System.Diagnostics;

namespace SparkleStreet.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own empty folder
    /// and log.
    /// </summary>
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
        // The file holds one entry a line with spaces between its parts, so spaces, line breaks
        // and percent signs must be escaped to come back unchanged.
        preferences.Set("odd key\n", "two lines\nend\n100% ✨");
        preferences.Set("empty", "");
        preferences.Tick(0.5f);
        // The file may still be being written after Tick returns, so it is read only once the save
        // is over.
        await preferences.Saved;

        Assert.Equal(preferences.All, Launch().All);
        Assert.Equal(0.1f, Launch().GetFloat("volume"));

        preferences.Clear();
        preferences.Flush();
        Assert.Empty(Launch().All);
        Assert.Empty(log);
    }

    /// <summary>
    /// Files as a crash, a full disk, an editor or a stray byte leave them: what is kept, what the log says of it (a
    /// fragment for each line), and whether the file as it was is set aside first.
    /// </summary>
    public static TheoryData<string, string, string[], bool> Files => new()
    {
        { "int coins 12\ntext name Ann%20Lee\nend\n\n", "coins=12 name=Ann Lee", [], false },
        { "int coins 12  \n\ttext name Ann%20Lee \n\nend \t", "coins=12 name=Ann Lee", [], false },
        { "\uFEFFint coins 12\r\ntext empty \r\nend\r\n", "coins=12 empty=", [], false },
        { "int coins 12\nint girl many\ntext name Ann\nend", "coins=12 name=Ann", ["line 2 cannot be read", "set aside"], true },
        { "int coins 12\nfloat volume NaN\n\u00ff\u0001 garbage\0\nint girl 3\nend", "coins=12 girl=3", ["line 2 ", "line 3 ", "set aside"], true },
        { "int coins 12\nint girl 3\ntext name An", "coins=12 girl=3", ["cut short", "set aside"], true },
        { "int coins 12\nint girl 3", "coins=12", ["cut short", "set aside"], true },
        { "\0\u00ff\u0001 garbage", "", ["cut short", "set aside"], true },
        { "", "", ["empty", "set aside"], true },
    };

    /// <summary>
    /// A file without its closing "end" counts as cut short, and a last line with no line break
    /// after it is dropped even if it looks whole: "int girl 3" could be the start of a longer
    /// number. With a line break after it, the same line is kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_keeps_every_line_that_can_be_read_and_is_set_aside_whole_if_any_cannot(
        string contents, string kept, string[] said, bool setAside)
    {
        File.WriteAllText(FilePath, contents);

        Assert.Equal(kept, Shown(Launch().All));
        // Zip stops at the shorter list, so without this check a missing or extra log line would
        // go unnoticed.
        Assert.Equal(said.Length, log.Count);
        foreach (var (line, fragment) in log.Zip(said)) Assert.Contains(fragment, line);
        var copies = SetAside();
        Assert.Equal(setAside ? [contents] : [], copies.Select(File.ReadAllText));

        // What was kept is written back, so the next launch reads it cleanly and sets nothing more aside.
        log.Clear();
        Assert.Equal(kept, Shown(Launch().All));
        Assert.Empty(log);
        // The same names as before show that the second launch made no new copy.
        Assert.Equal(copies, SetAside());
    }

    /// <summary>Things at the path that are no file of ours: each is moved aside unread, and the game starts afresh.</summary>
    public static TheoryData<string> Strangers => ["a named pipe", "a link to an endless device", "a file too large"];

    [Theory]
    [MemberData(nameof(Strangers))]
    public async Task What_is_not_a_file_of_preferences_is_set_aside_unread(string stranger)
    {
        switch (stranger)
        {
            case "a named pipe":
                // Opening a pipe to read blocks until somebody writes to it, so a launch that
                // tried would hang.
                using (var mkfifo = Process.Start("mkfifo", FilePath))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(FilePath, "/dev/zero");
                break;
            default:
                // One byte over the limit; SetLength gives the file its size without writing any
                // contents.
                using (var file = File.Create(FilePath)) file.SetLength(PreferenceFile.MostBytes + 1);
                break;
        }

        // The launch runs as a task of its own, so that one that hangs fails the test after 20
        // seconds instead of stalling the whole run.
        var launch = Task.Run(Launch);
        Assert.Same(launch, await Task.WhenAny(launch, Task.Delay(TimeSpan.FromSeconds(20))));
        var preferences = await launch;
        Assert.Empty(preferences.All);
        Assert.Contains("set aside", Assert.Single(log));
        Assert.Single(SetAside());

        // With the stranger moved away the path is free, and saving must work there as usual.
        preferences.Set("coins", 3);
        preferences.Flush();
        Assert.Equal(3, Launch().GetInt("coins"));
    }

    /// <summary>
    /// Where nothing can be set aside, what can be read is kept while the game is open, and what is at the path stays as
    /// it was. A name so long that no copy's name fits beside it stands for a read-only folder or a full disk, which the
    /// tests' user may not feel.
    /// </summary>
    [Theory]
    [InlineData("int coins 4211\nint girl ???\nend", "coins=4211", new[] { "line 2 cannot be read", "cannot be set aside" })]
    [InlineData(null, "", new[] { "not a regular file, and cannot be set aside" })]
    public void What_cannot_be_set_aside_is_left_as_it_was_and_what_can_be_read_is_kept_till_the_game_closes(
        string? contents, string kept, string[] said)
    {
        // The name has 240 characters, which fits the 255 bytes that common Linux file systems
        // allow, but ".damaged-" alone brings it to 249 and leaves 6 for the rest of a copy's
        // name.
        var file = Path.Combine(folder.FullName, new string('p', 236) + ".txt");
        if (contents is null)
            using (var mkfifo = Process.Start("mkfifo", file))
                mkfifo.WaitForExit();
        else
            File.WriteAllText(file, contents);

        var preferences = new Preferences(new PreferenceFile(file, log.Add), log.Add);
        Assert.Equal(kept, Shown(preferences.All));
        // The new value must not be written over a file that could not be copied first. The
        // refused save adds the one log line beyond those of the launch.
        preferences.Set("coins", 4212);
        preferences.Flush();

        Assert.Equal([file], Directory.GetFiles(folder.FullName));
        if (contents is not null) Assert.Equal(contents, File.ReadAllText(file));
        Assert.Equal(said.Length + 1, log.Count);
        foreach (var (line, fragment) in log.Zip([.. said, "cannot be saved"])) Assert.Contains(fragment, line);
    }

    [Fact]
    public void Copies_set_aside_never_replace_one_another_and_the_newest_few_are_kept()
    {
        // This name lacks the dash that SetAside looks for, so the file is no numbered copy and
        // must outlive the clearing of old ones.
        File.WriteAllText(FilePath + ".damaged", "from an older build");
        // Two more damaged files than the number of copies kept, so the copies of the first two
        // must go.
        var damages = Enumerable.Range(1, PreferenceFile.KeptCopies + 2).Select(n => $"int coins {n}\nbad line {n}\nend").ToList();
        foreach (var damage in damages)
        {
            File.WriteAllText(FilePath, damage);
            Launch();
        }

        // The copies are sorted as text and the expected ones by n, which agree as long as the
        // numbers kept have equally many digits.
        Assert.Equal(damages.TakeLast(PreferenceFile.KeptCopies), SetAside().Select(File.ReadAllText).Order());
        Assert.Equal("from an older build", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(damages.Count, Launch().GetInt("coins"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_or_out_of_range_reads_as_its_default()
    {
        var preferences = Launch();
        preferences.Set("coins", "many");
        Assert.Equal(7, preferences.GetInt("coins", 7));
        Assert.Equal(0, preferences.GetIndex("coins", 6));
        // Two reads met the mistyped value, but it is reported once.
        Assert.Single(log);

        // With a count of 6 the valid indices run from 0 to 5, so -1 and 6 both read as 0.
        foreach (var (stored, read) in new[] { (-1, 0), (5, 5), (6, 0) })
        {
            preferences.Set("girl", stored);
            Assert.Equal(read, preferences.GetIndex("girl", 6));
        }
    }

    [Fact]
    public void Frames_without_a_change_save_nothing_and_a_change_is_saved_once()
    {
        var store = new CountingStore();
        var preferences = new Preferences(store, log.Add);
        RunFrames(600);
        Assert.Equal(0, store.Saves);

        preferences.Set("bgsound", 1);
        preferences.Set("bgsound", 1);
        RunFrames(600);
        Assert.Equal(1, store.Saves);

        // A dragged slider's changes, a frame apart, are gathered into one save.
        for (var volume = 0f; volume < 1; volume += 0.1f)
        {
            preferences.Set("BGMVolume", volume);
            RunFrames(1);
        }
        RunFrames(600);
        preferences.Flush();
        // One save for the sound switch and one for the whole drag; the Flush finds nothing left
        // to write.
        Assert.Equal(2, store.Saves);

        void RunFrames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                preferences.Tick(1 / 60f);
                // Waiting for each save before the next frame keeps the count from depending on
                // how fast the disk or the thread pool is.
                preferences.Saved.Wait();
            }
        }
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_and_is_reported_once()
    {
        var preferences = Launch();
        preferences.Set("coins", 1);
        preferences.Flush();
        // A folder where the draft should go makes each save fail before it touches the real file.
        // This relies on a second PreferenceFile for the same path naming the same draft.
        Directory.CreateDirectory(new PreferenceFile(FilePath, log.Add).Draft);

        foreach (var coins in new[] { 2, 3 })
        {
            preferences.Set("coins", coins);
            preferences.Flush();
        }

        // The game goes on with the newest value, 3, while the file still holds the 1 that was
        // saved before the trouble began.
        Assert.Equal(3, preferences.GetInt("coins"));
        Assert.Equal(1, Launch().GetInt("coins"));
        Assert.Single(log);
    }

    [Fact]
    public async Task A_save_that_failed_is_tried_again_when_the_game_closes_though_nothing_changed_since()
    {
        var store = new CountingStore { Failing = 1 };
        var preferences = new Preferences(store, log.Add);
        preferences.Set("coins", 7);
        preferences.Tick(0.5f);
        await preferences.Saved;
        // This Tick must not try again, as nothing has changed since the failure. The first Flush
        // does, which makes two saves, and the second finds nothing unsaved.
        preferences.Tick(0.5f);

        preferences.Flush();
        preferences.Flush();
        Assert.Equal(2, store.Saves);
        Assert.Equal(7, store.Last?.GetValueOrDefault("coins"));
        Assert.Contains("cannot be saved", Assert.Single(log));
    }

    [Fact]
    public void A_save_that_fails_after_its_draft_is_written_leaves_no_draft()
    {
        // A folder at the path of the preferences themselves lets the draft be written, so the
        // save fails only when the draft is to take its place.
        Directory.CreateDirectory(FilePath);
        var preferences = Launch();
        preferences.Set("coins", 1);
        preferences.Flush();

        Assert.Contains("cannot be saved", Assert.Single(log));
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.new"));
        Assert.True(Directory.Exists(FilePath));
    }

    [Fact]
    public void Drafts_left_by_games_stopped_as_they_saved_are_removed_but_not_one_still_being_written()
    {
        var (old, olderBuilds, beingWritten, other) =
            (FilePath + ".4711.new", FilePath + ".new", FilePath + ".4712.new", Path.Combine(folder.FullName, "notes.new"));
        foreach (var draft in new[] { old, olderBuilds, beingWritten, other }) File.WriteAllText(draft, "int coins 1");
        // Age tells an abandoned draft from one in use: the two made an hour old are removed and
        // the fresh one stays. The old notes.new stays as well, because its name does not belong
        // to this file.
        foreach (var draft in new[] { old, olderBuilds, other }) File.SetLastWriteTimeUtc(draft, DateTime.UtcNow.AddHours(-1));

        Launch();

        Assert.Equal([other, beingWritten], Directory.GetFiles(folder.FullName).Order());
    }

    /// <summary>
    /// The data home counts only as an absolute path; failing that, .local/share under the home
    /// folder is used, if that is absolute. So "data" with "/home/ann" falls back to the home
    /// folder, and "data" with an empty home gives null.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/ann", "/data/Game")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/Game")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/Game")]
    [InlineData("data", "/home/ann", "/home/ann/.local/share/Game")]
    [InlineData("data", "", null)]
    [InlineData(null, "ann", null)]
    [InlineData(null, null, null)]
    public void The_data_folder_is_never_relative_to_where_the_game_started(string? dataHome, string? home, string? folder)
        => Assert.Equal(folder, DataFolder.Of("Game", dataHome, home));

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
        // A save is still held in the store, so this Tick must return at once and begin no other.
        preferences.Tick(0.5f);
        Assert.Empty(store.Saved);
        // The release comes before the Flush, which waits for the held save and would otherwise
        // stand still until the store's time limit.
        store.Release.Set();
        preferences.Flush();

        // The store copies its values only after the release, when coins was already 2, so the 1
        // shows that the save was given a copy of its own.
        Assert.Equal([1, 2], store.Saved.Select(values => (int)values["coins"]));
        Assert.Empty(log);
    }

    string[] SetAside() => [.. Directory.GetFiles(folder.FullName, "preferences.txt.damaged-*").Order()];

    /// <summary>
    /// Ordinal order makes the text the same in any culture and whatever the order of the
    /// dictionary.
    /// </summary>
    static string Shown(IReadOnlyDictionary<string, object> values)
        => string.Join(' ', values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key}={entry.Value}"));

    Preferences Launch() => new(new PreferenceFile(FilePath, log.Add), log.Add);

    /// <summary>Counts the saves asked of it; the first <see cref="Failing"/> of them fail as a full disk would.</summary>
    sealed class CountingStore : IPreferenceStore
    {
        public int Saves { get; private set; }
        public int Failing { get; init; }
        public IReadOnlyDictionary<string, object>? Last { get; private set; }

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            // The attempt is counted before it can fail, so Saves includes failures: with Failing
            // at 1 the first call throws and the second is stored.
            if (++Saves <= Failing) throw new IOException("No space left on device");
            Last = new Dictionary<string, object>(values);
        }
    }

    /// <summary>A store whose saves wait until the test lets them through.</summary>
    sealed class HeldStore : IPreferenceStore
    {
        public ManualResetEventSlim Began { get; } = new();
        public ManualResetEventSlim Release { get; } = new();
        public List<IReadOnlyDictionary<string, object>> Saved { get; } = [];

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            // Set before the wait, so that the test knows the save is under way while it is held.
            Began.Set();
            // The limit frees the saving thread after 10 seconds even if a failed test never sets
            // Release.
            Release.Wait(TimeSpan.FromSeconds(10));
            lock (Saved) Saved.Add(new Dictionary<string, object>(values));
        }
    }
}
