using Engine.Assets.Addressables;
using Engine.Hosting;
using Engine.Localization;
using Engine.Loop;
using Engine.Settings;
using Engine.Storage;

namespace Engine.Tests.Assets;

public sealed class HostContentTests
{
    [Fact]
    public void AHostOnADataFolderKeepsSettingsAndTheLanguageAcrossRestarts()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-tests", Guid.NewGuid().ToString("N"));
        try
        {
            using (var data = DataFolderLock.Open(folder))
            {
                using var host = new EngineHost(new ManualClock(), new HostOptions { DataDirectory = data.Folder });
                using (host.Runtime.Enter())
                {
                    StoredSettings.SetInt("QVX_Records_MaxLevel", 12);
                    StoredSettings.Save();
                    Translations.CurrentLanguageCode = "es";
                    Assert.Equal("Jugar", Translations.Get("Play"));
                    Assert.True(Addressables.Assets.IsInitialized);
                }
                host.Step();
            }

            using (var data = DataFolderLock.Open(folder))
            {
                using var host = new EngineHost(new ManualClock(), new HostOptions { DataDirectory = data.Folder });
                using (host.Runtime.Enter())
                {
                    Assert.Equal(12, StoredSettings.GetInt("QVX_Records_MaxLevel"));
                    Assert.Equal("es", Translations.CurrentLanguageCode);
                    Assert.Equal(Path.Combine(data.Folder, BundleCacheFolder), host.Runtime.Service<Engine.Assets.Bundles.BundleCache>().Root);
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private const string BundleCacheFolder = Engine.Assets.Bundles.BundleCache.DefaultFolderName;
}
