/*
 * Checks how saves through StoredSettings are grouped: four save calls spread over two phases of
 * one frame give a single file write, while a save outside a frame is written before the call
 * returns. The store's WriteCount shows how many writes took place.
 */
using Engine.Loop;
using Engine.Settings;
using Engine.Tests.Loop;

namespace Engine.Tests.Settings;

public sealed class FrameSaveTests
{
    [Fact]
    public void SavesMadeInAFrameWriteOnceAtItsEndAndSavesBetweenFramesWriteAtOnce()
    {
        var folder = Directory.CreateTempSubdirectory("frame-save-").FullName;
        try
        {
            using var test = new TestRun();
            SettingsStore store = null!;
            test.In(() => store = StoredSettings.Install(test.Run, folder));
            var saves = new SavingSystem();
            test.Run.AddSystem(FramePhase.Update, saves);
            // The same instance runs twice in the frame, so its counter reaches 2, and that later
            // value is the one the reopened file must hold.
            test.Run.AddSystem(FramePhase.EndOfFrame, saves);

            test.Step();
            Assert.Equal(1, store.WriteCount);
            Assert.False(store.IsDirty);
            Assert.Equal(2, SettingsStore.Open(Path.Combine(folder, SettingsStore.DefaultFileName), test.Run.Logger).GetInt("count"));

            // With both registrations gone, the next frame saves nothing and the count must stay
            // at 1.
            test.Run.RemoveSystem(FramePhase.Update, saves);
            test.Run.RemoveSystem(FramePhase.EndOfFrame, saves);
            test.Step();
            Assert.Equal(1, store.WriteCount);

            test.In(() =>
            {
                StoredSettings.SetInt("count", 10);
                Assert.True(StoredSettings.Save());
            });
            // The second write is counted without another step.
            Assert.Equal(2, store.WriteCount);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Changes and saves twice in the update phase and once more at the end of the frame.</summary>
    private sealed class SavingSystem : IFrameSystem
    {
        private int count;

        public void RunFrame(FrameTime time)
        {
            StoredSettings.SetInt("count", ++count);
            StoredSettings.Save();
            StoredSettings.Save();
        }
    }
}
