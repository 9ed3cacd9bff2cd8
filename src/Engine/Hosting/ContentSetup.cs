using Engine.Assets.Addressables;
using Engine.Localization;
using Engine.Loop;
using Engine.Settings;

namespace Engine.Hosting;

/// <summary>
/// Installs the run's content and player data in their order: the settings in the data folder, then the built-in
/// resources, bundle cache and addressable assets, then the texts (which remember their language in the settings).
/// </summary>
public static class ContentSetup
{
    public static void Install(Runtime run, string dataFolder)
    {
        // Before anything reads the folder: saves a stop left recorded are put back first.
        Storage.FrameWrites.Install(run, dataFolder);
        StoredSettings.Install(run, dataFolder);
        AddressableAssets.Install(run, dataFolder);
        LocalizationManager.Install(run);
    }
}
