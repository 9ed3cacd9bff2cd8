/*
 * Checks that the SDK still starts when its stored files were cut short or filled with garbage.
 * Each test lets a first run finish its init call and leave data behind, damages that data through
 * Spoil, then starts a second run on the same data folder and expects its init call to succeed.
 * Files are overwritten only after the first run is disposed, so that nothing it still writes can
 * cover the damage.
 */
using Engine.Settings;
using Quorvex.Platform.RemoteConfig;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Quorvex.Sdk;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class DamagedFilesTests
{
    public static TheoryData<string> Damage => new() { "truncated", "garbled" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedStoredFileDoesNotStopTheNextStart(string damage)
    {
        using var fixture = new PlatformFixture();
        fixture.Backend.SetSetting("feature_level", 3);
        string remoteConfigFile;
        using (var first = fixture.Start())
        {
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            remoteConfigFile = SimpleStorage.Instance.FilePathForKey(RemoteConfig.SimpleStorageKey);
            // These two values are damaged inside the settings store, so the store's own file
            // stays whole and only the parsing of the values fails. The fallback "[1001,1002]"
            // gives Spoil something to damage when no ids have been stored.
            StoredSettings.SetString(RewardsManager.ConsumedIdsKey, Spoil(StoredSettings.GetString(RewardsManager.ConsumedIdsKey, "[1001,1002]"), damage));
            StoredSettings.SetString(RewardsManager.RewardTransactionsKey, Spoil("{\"1001\":\"t\"}", damage));
        }
        // Its twin too: with a whole twin the file would be read from it.
        foreach (var file in new[] { remoteConfigFile, remoteConfigFile + Quorvex.Platform.Json.JSON.TempSuffix })
            File.WriteAllText(file, Spoil(File.ReadAllText(file), damage));

        using var second = fixture.Start();
        // Read before any frame is stepped: the damaged file cannot supply the stored 3, so the
        // default 0 comes back. Once the init call has fetched the setting again, the same read
        // gives 3.
        Assert.Equal(0, SDK.RemoteConfig.GetInt("feature_level"));
        Assert.True(second.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        var errors = second.TakeErrors();
        Assert.Contains(errors, e => e.Contains("Failed to deserialize json file", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains(RewardsManager.ConsumedIdsKey, StringComparison.Ordinal));
        Assert.Empty(SDK.Rewards.UnreportedIds);
        Assert.Equal(3, SDK.RemoteConfig.GetInt("feature_level"));
        // Only the presence of a file with ".unreadable" in its name beside the config is checked,
        // not what it holds.
        Assert.True(Directory.EnumerateFiles(Path.GetDirectoryName(remoteConfigFile)!, "*.unreadable*").Any());
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedSettingsOrBundleRecordsDoNotStopTheNextStart(string damage)
    {
        using var fixture = new PlatformFixture();
        using (var first = fixture.Start())
        {
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            SimpleStorage.Instance.Save(Quorvex.Platform.Bundles.AssetBundleManager.ConfigStorageKey, new Dictionary<string, object> { ["skin"] = new { url = "https://cdn.backend.invalid/bundles/skin" } });
            SimpleStorage.Instance.Save(Quorvex.Platform.Bundles.AssetBundleManager.PersistentBundleIdsStorageKey, new[] { "skin" });
        }
        foreach (var key in new[] { Quorvex.Platform.Bundles.AssetBundleManager.ConfigStorageKey, Quorvex.Platform.Bundles.AssetBundleManager.PersistentBundleIdsStorageKey })
        {
            var file = Path.Combine(fixture.DataFolder, SimpleStorage.FolderName, key + ".json");
            File.WriteAllText(file, Spoil(File.ReadAllText(file), damage));
        }
        // Here the settings file is damaged as a whole, where the other test damages single values
        // inside it.
        var settings = Path.Combine(fixture.DataFolder, SettingsStore.DefaultFileName);
        File.WriteAllText(settings, Spoil(File.ReadAllText(settings), damage));

        using var second = fixture.Start();
        Assert.True(second.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        second.TakeErrors();
        // Asking about the bundle whose records were damaged must answer false instead of
        // throwing.
        Assert.False(SDK.AssetBundles!.IsBundleCached("skin"));
        second.TakeErrors();
        // One init request from each run: the damage must not cost the second run an extra
        // attempt.
        Assert.Equal(2, fixture.InitRequests().Count);
    }

    /// <summary>
    /// Damage other than "truncated" is treated as garbled. Truncating keeps the first half, so the
    /// 11 characters of "[1001,1002]" become "[1001". Garbling puts a control character and
    /// "garbage{" in place of the first three characters, so the text must be at least three long
    /// or the range throws.
    /// </summary>
    private static string Spoil(string text, string damage) =>
        damage == "truncated" ? text[..(text.Length / 2)] : "\u0001garbage{" + text[3..];
}
