/*
 * Tests the JSON file store and the typed settings helpers against real files in the run's folder.
 * A save writes a wrapper holding the value and its time, plus a ".temp" twin with the same bytes.
 * A load that meets a damaged file sets it aside and falls back first on the twin, then on the
 * caller's default. The tests damage files by hand between a save and a load to walk through those
 * steps.
 */
using Engine.Settings;
using Engine.Storage;
using Quorvex.Platform.Storage;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Storage;

public sealed class SimpleStorageTests
{
    [Fact]
    public void ASaveWritesTheWrapperAndItsTwinAndKeysWithSlashesLandInSubfolders()
    {
        using var run = new QuorvexRun();
        var store = SimpleStorage.Instance;
        store.Save("Events/race", new List<int> { 1, 2 });
        store.Save("Events/race", new List<int> { 3 });
        var file = store.FilePathForKey("Events/race");
        Assert.Equal(Path.Combine(run.Folder, "SimpleStorage", "Events", "race.json"), file);
        Assert.StartsWith("{\"value\":[3],\"savedAt\":\"2026-01-15T12:00:00Z\"}", File.ReadAllText(file), StringComparison.Ordinal);
        // The twin matches the latest save, not the one before it, so it is a spare copy and not a
        // history.
        Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(file + ".temp"));
        Assert.Equal([3], store.Load<List<int>>("Events/race"));

        store.Delete("Events/race");
        // The twin stands in for a damaged file only. After a delete the file is missing, so the
        // default comes back although the twin is still on disk.
        Assert.Equal([9], store.Load("Events/race", new List<int> { 9 }));
        Assert.True(File.Exists(file + ".temp"));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a/../../escape")]
    [InlineData("/etc/escape")]
    public void AKeyThatWouldLeaveTheFolderIsRefused(string key)
    {
        using var run = new QuorvexRun();
        // Saving under such a key throws, while loading logs an error and returns the default, so
        // a reader needs no try block.
        Assert.Throws<UnsafePathException>(() => SimpleStorage.Instance.Save(key, 1));
        Assert.Equal(5, SimpleStorage.Instance.Load(key, 5));
        Assert.NotEmpty(run.TakeErrors());
        // The first two keys climb from the store's folder into the run's folder, where this file
        // would have appeared.
        Assert.False(File.Exists(Path.Combine(run.Folder, "escape.json")));
    }

    /// <summary>
    /// A bare null counts as no value and gives the default 7. An empty wrapper is valid but has no
    /// value, so the int is 0. The last two cannot be parsed: they give 7, log an error and are set
    /// aside.
    /// </summary>
    [Theory]
    [InlineData("null", 7)]
    [InlineData("{}", 0)]
    [InlineData("{\"val", 7)]
    [InlineData("garbage", 7)]
    public void OddFilesLoadAsTheDefaultOrTheEmptyValueAndBadOnesAreSetAside(string text, int expected)
    {
        using var run = new QuorvexRun();
        var file = SimpleStorage.Instance.FilePathForKey("k");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Written by hand, the file has no twin, so nothing can repair it.
        File.WriteAllText(file, text);
        Assert.Equal(expected, SimpleStorage.Instance.Load("k", 7));
        var errors = run.TakeErrors();
        var broken = text.StartsWith("{\"val", StringComparison.Ordinal) || text == "garbage";
        Assert.Equal(broken, errors.Any(e => e.Contains(file, StringComparison.Ordinal)));
        Assert.Equal(broken, File.Exists(file + UnreadableFiles.Suffix));
    }

    /// <summary>
    /// In the last two rows the list itself is intact and only savedAt is spoiled, so a file counts
    /// as damaged even when its value could still be read.
    /// </summary>
    public static TheoryData<string, byte[]> Damages => new()
    {
        { "emptied", [] },
        { "cut", "{\"value\":[4,5],\"sav"u8.ToArray() },
        { "garbled", "{\"value\":[4,5],\"savedAt\":\"2026-\u00ff\"}"u8.ToArray() },
        { "not UTF-8", [.. "{\"value\":[4,5],\"savedAt\":\"2026-"u8, 0xC3, 0x28, .. "\"}"u8] },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsReadFromItsTwinWhichTakesItsPlaceWhileTheDamagedOneIsKept(string damage, byte[] spoiled)
    {
        using var run = new QuorvexRun();
        var store = SimpleStorage.Instance;
        store.Save("queue", new List<int> { 4, 5 });
        var file = store.FilePathForKey("queue");
        var good = File.ReadAllBytes(file);
        // Only the main file is spoiled; the twin from the save above stays whole.
        File.WriteAllBytes(file, spoiled);

        // The row's label is the failure message, naming the kind of damage that was not
        // recovered.
        Assert.True(store.Load<List<int>>("queue") is [4, 5], damage);
        // Recovery loses no data, so it is logged as a warning and not as an error.
        Assert.Empty(run.TakeErrors());
        var warning = Assert.Single(run.Entries, e => e.Level == Engine.Logging.LogLevel.Warning).Message;
        Assert.Contains($"\"{file}\" cannot be read", warning, StringComparison.Ordinal);
        Assert.Contains($"\"{file}.temp\"", warning, StringComparison.Ordinal);
        // The twin's bytes are put back under the main name, and the damaged bytes are kept beside
        // it for inspection.
        Assert.Equal(good, File.ReadAllBytes(file));
        Assert.Equal(spoiled, File.ReadAllBytes(file + UnreadableFiles.Suffix));
        // Read again, the file is whole: no second warning, and the value holds.
        Assert.True(store.Load<List<int>>("queue") is [4, 5]);
        Assert.Single(run.Entries, e => e.Level == Engine.Logging.LogLevel.Warning);
    }

    [Fact]
    public void AFileAndTwinBothDamagedLoadAsTheDefaultWithAnErrorAndTheFileSetAside()
    {
        using var run = new QuorvexRun();
        var store = SimpleStorage.Instance;
        store.Save("queue", new List<int> { 4, 5 });
        var file = store.FilePathForKey("queue");
        File.WriteAllBytes(file, []);
        // With the twin cut short as well there is no good copy left: the twin earns a warning,
        // the loss an error.
        File.WriteAllText(file + ".temp", "{\"value\":[4,");

        Assert.Equal([9], store.Load("queue", new List<int> { 9 }));
        Assert.Contains(run.TakeErrors(), e => e.Contains(file, StringComparison.Ordinal));
        Assert.Contains(run.Entries, e => e.Level == Engine.Logging.LogLevel.Warning && e.Message.Contains(file + ".temp", StringComparison.Ordinal));
        Assert.Equal([], File.ReadAllBytes(file + UnreadableFiles.Suffix));
        // The damaged file is moved, not copied, so the next load finds no file instead of failing
        // on it again.
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void TypedSettingsKeepTheirTextForms()
    {
        using var run = new QuorvexRun();
        PlayerPrefsEx.SetDateTime("d", new DateTime(2026, 3, 1, 8, 30, 0, DateTimeKind.Utc));
        // The round-trip form keeps seven decimals and the Z, which is what lets the value come
        // back as UTC.
        Assert.Equal("2026-03-01T08:30:00.0000000Z", StoredSettings.GetString("d"));
        Assert.Equal(DateTimeKind.Utc, PlayerPrefsEx.GetDateTime("d", default).Kind);
        StoredSettings.SetString("bad", "yesterday");
        Assert.Equal(DateTime.MinValue, PlayerPrefsEx.GetDateTime("bad", DateTime.MinValue));

        StoredSettings.SetInt("two", 2);
        // The default serves absent keys only: a stored 2 is not true, so it reads as false
        // despite the default of true.
        Assert.False(PlayerPrefsEx.GetBool("two", true));
        Assert.True(PlayerPrefsEx.GetBool("absent", true));
        PlayerPrefsEx.SetBool("flag", true);
        Assert.False(StoredSettings.Store.IsDirty);
        // Opening a second store on the same file proves that SetBool wrote to disk at once,
        // without a separate save.
        Assert.Equal(1, SettingsStore.Open(Path.Combine(run.Folder, SettingsStore.DefaultFileName), run.Run.Logger).GetInt("flag"));

        StoredSettings.SetString("a", "old");
        StoredSettings.SetString("b", "kept");
        // When the new name is already taken its value wins; the old key is removed and its value
        // dropped.
        PlayerPrefsEx.RenameStringKey("a", "b");
        Assert.Equal("kept", StoredSettings.GetString("b"));
        Assert.False(StoredSettings.HasKey("a"));

        StoredSettings.SetString("obj", "[1,");
        // Text that is not whole JSON gives the default and an error naming the key.
        Assert.Equal([4], PlayerPrefsEx.GetObject("obj", new List<int> { 4 }));
        Assert.Contains(run.TakeErrors(), e => e.Contains("for key \"obj\"", StringComparison.Ordinal));
    }
}
