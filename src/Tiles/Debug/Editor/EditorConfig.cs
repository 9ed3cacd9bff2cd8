using Quorvex.Platform.Rewards;
using Tiles.App.Network;
using Tiles.Core.Levels;

namespace Tiles.Debug.Editor;

/// <summary>
/// Start-up shortcuts set in the editor. A built app has no editor, so <see cref="Load"/> gives none there and every
/// service composed with it receives none.
/// </summary>
public sealed class EditorConfig
{
    public bool ClearSaveOnPlay { get; init; }

    public int StartFromLevel { get; init; }

    public bool ResetPowerupTutorials { get; init; }

    public bool ResetLiveOpsEvents { get; init; }

    public bool LaunchWithUpdatePopup { get; init; }

    public bool LaunchWithUpdateRewardsPopup { get; init; }

    public bool LaunchWithShopAdReward { get; init; }

    /// <summary>"purchase" or "watch_ad": which shop rewards screen shows at launch.</summary>
    public string ShopRewardSource { get; init; } = "";

    public List<EditorReward> ShopRewardsSet { get; init; } = [];

    public IReadOnlyList<UserReward> ShopRewards => ShopRewardsSet.Select(reward => reward.ToUserReward(ShopRewardSource)).ToList();

    public bool LaunchWithBoostersPopup { get; init; }

    public bool LoadEverythingSet { get; init; }

    public bool LoadEverything => LoadEverythingSet || (LoadChapterSet && LoadProgressionEvents && LoadAssetBundles && LoadLiveOpsEvents);

    public bool LoadChapterSet { get; init; }

    public bool LoadProgressionEvents { get; init; }

    public bool LoadAssetBundles { get; init; }

    public bool LoadLiveOpsEvents { get; init; }

    public bool UseBuiltInScrapbook { get; init; }

    public BuiltInScrapbookValues? BuiltInScrapbookValues { get; init; }

    public int ScrapbookEndTimeDays { get; init; }

    public bool UseCustomGameType { get; init; }

    public BuiltInLevelConfigs? BuiltInLevelConfigs { get; init; }

    public string CustomLevelType { get; init; } = "";

    public bool ForceHardMode { get; init; }

    public bool UseClientSideExperiments { get; init; } = true;

    public EditorNetworkStateConfig? EditorNetworkStateConfig { get; init; }

    public static IReadOnlyList<string> LevelTypes => LevelType.AllTypes;

    /// <summary>The editor's configuration: a built app has none.</summary>
    public static EditorConfig? Load() => null;

    /// <summary>Opens the editor's notification window; a built app has none to open.</summary>
    public static void OpenNotificationEditorWindow()
    {
    }
}
