using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.UI.Navigation;

namespace Tiles.Economy.Coins;

/// <summary>
/// Keeps coins and prices frozen while a level or its result screens are up: a remote update is applied once the
/// lowest such screen has closed, and several updates meanwhile make one re-read.
/// </summary>
public sealed class EconomyConfigUpdaterHelper(NavigationContainer navigationContainer, IRemoteConfig remoteConfig, EconomyConfig economyConfig)
    : IInitializable, IDisposable
{
    // Matched by name: the game-end and daily-challenge result screens live in features that name them so.
    private static readonly string[] ScreensWithFrozenEconomyConfig = ["GameEndScreen", "DailyChallengeResultScreen", "GameScreen"];

    private bool isWaitingForUpdate;

    public void Initialize() => remoteConfig.SubscribeUpdateHandler(OnRemoteConfigUpdated);

    public void Dispose() => remoteConfig.UnsubscribeUpdateHandler(OnRemoteConfigUpdated);

    private void OnRemoteConfigUpdated() => UpdateEconomyConfig().Forget("Updating the economy config failed");

    private async Task UpdateEconomyConfig()
    {
        if (isWaitingForUpdate)
            return;
        var frozen = navigationContainer.SceneNavigation?.Stack.FirstOrDefault(s => ScreensWithFrozenEconomyConfig.Contains(s.GetType().Name, StringComparer.Ordinal));
        if (frozen is not null)
        {
            isWaitingForUpdate = true;
            try
            {
                await frozen.CloseTask;
            }
            finally
            {
                isWaitingForUpdate = false;
            }
        }
        economyConfig.UpdateConfigs();
    }
}
