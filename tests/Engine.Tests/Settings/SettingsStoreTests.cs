/*
 * Checks SettingsStore as a typed key-value store kept in one JSON file: values survive a reopen,
 * a key read as the wrong kind gives the default, only real changes cause a write, and unreadable
 * files are moved aside. Most tests write through one store and open a second on the same path, so
 * the result comes from disk and not from memory. The static StoredSettings facade is checked with
 * two runs side by side.
 */
using Engine.Settings;
using Engine.Tests.Storage;

namespace Engine.Tests.Settings;

public sealed class SettingsStoreTests
{
    [Fact]
    public void EveryKindComesBackAfterAReopen()
    {
        using var test = new TestRun();
        var file = test.PathOf("settings.json");
        var store = SettingsStore.Open(file, test.Run.Logger);
        store.SetInt("QVX_Storage_Count", -7);
        store.SetFloat("volume", 0.1f);
        // JSON has no number form for NaN or the infinities, so these two values show that the
        // store has its own way to write them and read them back.
        store.SetFloat("odd", float.NaN);
        store.SetFloat("far", float.NegativeInfinity);
        store.SetString("name", "Zoë \"quoted\"\n");
        store.SetString("empty", "");
        store.SetBool("QVX_SoundManager_SoundEnabled", true);
        Assert.True(store.Save());

        var reopened = SettingsStore.Open(file, test.Run.Logger);
        Assert.Equal(-7, reopened.GetInt("QVX_Storage_Count"));
        Assert.Equal(0.1f, reopened.GetFloat("volume"));
        Assert.True(float.IsNaN(reopened.GetFloat("odd")));
        Assert.Equal(float.NegativeInfinity, reopened.GetFloat("far"));
        Assert.Equal("Zoë \"quoted\"\n", reopened.GetString("name"));
        // An empty string counts as a stored value, distinct from an absent key.
        Assert.True(reopened.HasKey("empty"));
        Assert.True(reopened.GetBool("QVX_SoundManager_SoundEnabled"));
        // A bool can be read as an int, with true giving 1.
        Assert.Equal(1, reopened.GetInt("QVX_SoundManager_SoundEnabled"));
    }

    [Fact]
    public void TheFileIsItsStatedTextInUtf8WithNoMarkAndAShorterWriteLeavesNothingOfALongerOne()
    {
        var longer = SettingsFile.Write([new("name", SettingValue.Of("Zoë ☃ \"a\"")), new("n", SettingValue.Of(-7)), new("f", SettingValue.Of(0.5f))]);
        var shorter = SettingsFile.Write([new("n", SettingValue.Of(1))]);

        // Pins the whole text: keys in the order given, non-ASCII characters unescaped, and no
        // byte order mark, which would appear here as an extra first character.
        Assert.Equal("{\"format\":1,\"values\":{\"name\":{\"string\":\"Zoë ☃ \\\"a\\\"\"},\"n\":{\"int\":-7},\"f\":{\"float\":0.5}}}", System.Text.Encoding.UTF8.GetString(longer));
        Assert.Equal("{\"format\":1,\"values\":{\"n\":{\"int\":1}}}"u8.ToArray(), shorter);
        Assert.Equal(-7, SettingsFile.Read(longer).Single(v => v.Key == "n").Value.Int);
    }

    [Fact]
    public void AKeyOfAnotherKindOrAbsentGivesTheDefault()
    {
        var store = new SettingsStore();
        store.SetString("s", "text");
        store.SetInt("two", 2);
        Assert.Equal(5, store.GetInt("s", 5));
        Assert.Equal(1.5f, store.GetFloat("two", 1.5f));
        Assert.Equal("d", store.GetString("missing", "d"));
        // Bool reads accept an int, so the default of true is not used here, and the stored 2
        // gives false.
        Assert.False(store.GetBool("two", true));
        Assert.True(store.GetBool("missing", true));

        // Setting another kind replaces the value under that key, so GetInt now falls back to its
        // default of 0.
        store.SetFloat("two", 2f);
        Assert.Equal(0, store.GetInt("two"));
        Assert.Equal(2f, store.GetFloat("two"));
    }

    [Fact]
    public void SavingWithoutAChangeWritesNothing()
    {
        using var test = new TestRun();
        var file = test.PathOf("settings.json");
        var store = SettingsStore.Open(file, test.Run.Logger);
        // With nothing to write, Save still reports success and does not create the file.
        Assert.True(store.Save());
        Assert.False(File.Exists(file));

        store.SetInt("a", 1);
        store.SetFloat("f", float.NaN);
        store.Save();
        store.SetInt("a", 1);
        // NaN is not equal to itself under ==, so this line shows that the store's change check
        // treats a repeated NaN as no change.
        store.SetFloat("f", float.NaN);
        store.DeleteKey("never-there");
        store.Save();
        Assert.Equal(1, store.WriteCount);

        store.DeleteKey("a");
        store.Save();
        store.DeleteAll();
        store.Save();
        store.DeleteAll();
        store.Save();
        // The three writes are the first values, the removal of "a", and the first DeleteAll,
        // which still had "f" to remove. The second DeleteAll finds the store empty and adds none.
        Assert.Equal(3, store.WriteCount);
        Assert.Empty(SettingsStore.Open(file, test.Run.Logger).Keys);
    }

    /// <summary>
    /// The cases are missing closing braces, plain text, another format number, text under "int", a
    /// number beyond 32 bits, a value without its kind, and text after the end. One bad value
    /// rejects the whole file.
    /// </summary>
    [Theory]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":1}")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":2,\"values\":{}}")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":\"one\"}}}")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":99999999999}}}")]
    [InlineData("{\"format\":1,\"values\":{\"a\":5}}")]
    [InlineData("{\"format\":1,\"values\":{}} trailing")]
    public void UnreadableTextIsSetAsideLoggedAndTheStoreStartsEmpty(string text)
    {
        using var test = new TestRun();
        var file = test.PathOf("settings.json");
        File.WriteAllText(file, text);
        test.ExpectError("cannot be read");

        var store = SettingsStore.Open(file, test.Run.Logger);
        Assert.Empty(store.Keys);
        Assert.Single(test.Errors);
        Assert.Equal(text, File.ReadAllText(file + ".unreadable"));

        // A second bad file does not overwrite the first one set aside.
        store.SetInt("b", 2);
        store.Save();
        File.WriteAllText(file, "garbage again");
        SettingsStore.Open(file, test.Run.Logger);
        Assert.Equal(text, File.ReadAllText(file + ".unreadable"));
        Assert.Equal("garbage again", File.ReadAllText(file + ".unreadable-2"));
    }

    [Fact]
    public void BytesThatAreNotUtf8AreUnreadableToo()
    {
        using var test = new TestRun();
        var file = test.PathOf("settings.json");
        // These are an opening brace, 0xFF, 0xFE and a closing brace; 0xFF never occurs in UTF-8,
        // so decoding must fail and not substitute characters.
        File.WriteAllBytes(file, [0x7B, 0xFF, 0xFE, 0x7D]);
        test.ExpectError("cannot be read");
        Assert.Empty(SettingsStore.Open(file, test.Run.Logger).Keys);
        Assert.True(File.Exists(file + ".unreadable"));
    }

    [Fact]
    public void TheFacadeUsesTheCurrentRunsStore()
    {
        using var first = new TestRun();
        using var second = new TestRun();
        var a = StoredSettings.Install(first.Run, first.Folder);
        StoredSettings.Install(second.Run, second.Folder);
        // Entering a run makes it the current one, so the same static calls reach a different
        // store in each block.
        using (first.Run.Enter())
        {
            StoredSettings.SetInt("x", 1);
            StoredSettings.Save();
        }
        using (second.Run.Enter())
            Assert.False(StoredSettings.HasKey("x"));
        Assert.Equal(1, a.GetInt("x"));
        Assert.True(File.Exists(Path.Combine(first.Folder, SettingsStore.DefaultFileName)));
    }
}

public sealed class SettingsStoreFailureTests
{
    [Fact]
    public void AFileThatCannotEvenBeOpenedIsMovedAsideAndTheGameStarts()
    {
        using var test = new TestRun();
        var file = test.PathOf("settings.json");
        // A directory at the file's path makes the open itself fail, before any contents can be
        // judged.
        Directory.CreateDirectory(file);
        File.WriteAllText(Path.Combine(file, "inside.txt"), "kept");
        test.ExpectError("cannot be read");

        var store = SettingsStore.Open(file, test.Run.Logger);
        Assert.Empty(store.Keys);
        // The directory is moved with its contents, which also frees the path for the save that
        // follows.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(file + ".unreadable", "inside.txt")));
        store.SetInt("a", 1);
        Assert.True(store.Save());
        Assert.Equal(1, SettingsStore.Open(file, test.Run.Logger).GetInt("a"));
    }
}
