using System.Text;
using Engine.Settings;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class SafeFileWriterTests
{
    private sealed class CutException(SafeWriteStep step) : IOException($"cut at {step}");

    private static SafeFileWriter CutAt(SafeWriteStep cut) =>
        new(step =>
        {
            if (step == cut)
                throw new CutException(step);
        });

    [Fact]
    public void AWriteCutAtAnyStepLeavesTheOldFileOrTheNew()
    {
        using var test = new TestRun();
        foreach (var hadOld in new[] { true, false })
        {
            foreach (var step in Enum.GetValues<SafeWriteStep>())
            {
                var path = test.PathOf($"{hadOld}/{step}/save.json");
                if (hadOld)
                    SafeFileWriter.Default.WriteText(path, "old contents");

                Assert.Throws<CutException>(() => CutAt(step).WriteText(path, "new contents, longer than the old"));

                // Reopen as a fresh reader would: only the old state (or none) is acceptable, never a part.
                var seen = File.Exists(path) ? File.ReadAllText(path) : null;
                Assert.Equal(hadOld ? "old contents" : null, seen);

                SafeFileWriter.Default.WriteText(path, "new contents, longer than the old");
                Assert.Equal("new contents, longer than the old", File.ReadAllText(path));
                Assert.False(File.Exists(path + SafeFileWriter.AsideSuffix));
            }
        }
    }

    [Fact]
    public void ALeftoverAsideFileFromAKilledWriteIsNeverRead()
    {
        using var test = new TestRun();
        var path = test.PathOf("a/b/save.json");
        SafeFileWriter.Default.WriteText(path, "good");
        File.WriteAllText(path + SafeFileWriter.AsideSuffix, "half of a new wr");

        Assert.Equal("good", File.ReadAllText(path));
        SafeFileWriter.Default.WriteText(path, "newer");
        Assert.Equal("newer", File.ReadAllText(path));
    }

    [Fact]
    public void TheTwinHoldsTheSameBytesAndAWriteCutBetweenThemKeepsTheLiveFile()
    {
        using var test = new TestRun();
        var path = test.PathOf("key.json");
        var bytes = Encoding.UTF8.GetBytes("{\"value\":1}");
        SafeFileWriter.Default.WriteWithTwin(path, ".temp", bytes);
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Equal(bytes, File.ReadAllBytes(path + ".temp"));

        var writes = 0;
        var cutSecond = new SafeFileWriter(step =>
        {
            if (step == SafeWriteStep.Replace && ++writes == 2)
                throw new IOException("cut");
        });
        Assert.Throws<IOException>(() => cutSecond.WriteWithTwin(path, ".temp", Encoding.UTF8.GetBytes("{\"value\":2}")));
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Fact]
    public void SettingsSavedThroughACutWriteReopenAsBeforeOrAfter()
    {
        using var test = new TestRun();
        foreach (var step in Enum.GetValues<SafeWriteStep>())
        {
            var file = test.PathOf($"{step}/settings.json");
            var first = SettingsStore.Open(file, test.Run.Logger);
            first.SetInt("coins", 10);
            first.SetString("name", "old");
            Assert.True(first.Save());

            var cut = SettingsStore.Open(file, test.Run.Logger, CutAt(step));
            cut.SetInt("coins", 25);
            cut.SetString("name", "new");
            cut.SetFloat("volume", 0.5f);
            test.ExpectError("Could not save the settings");
            Assert.False(cut.Save());
            Assert.True(cut.IsDirty);

            var reopened = SettingsStore.Open(file, test.Run.Logger);
            Assert.Equal((10, "old", false), (reopened.GetInt("coins"), reopened.GetString("name"), reopened.HasKey("volume")));

            // The failed changes are kept and go out with the next save.
            var retry = SettingsStore.Open(file, test.Run.Logger);
            retry.SetInt("coins", 25);
            Assert.True(retry.Save());
            Assert.Equal(25, SettingsStore.Open(file, test.Run.Logger).GetInt("coins"));
        }
    }
}
