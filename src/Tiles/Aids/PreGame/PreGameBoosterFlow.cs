/*
 * Carries the player's booster choice across the deal. PreGameFlowManager asks the WillShow
 * methods, then awaits ShowBeforeDeal, which stores the picked ids in selectedTypes, and after the
 * deal ShowAfterDeal, which hands them to the applier and clears them. Apart from this, Initialize
 * hooks the unlock check to won levels and the server's init call, and Dispose unhooks both.
 */
using Quorvex.Platform.GameServer;
using Quorvex.UI.Navigation;
using Tiles.Aids.Boosters;
using Tiles.Aids.Boosters.Popups;
using Tiles.App.Config;
using Tiles.App.Platform;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;

namespace Tiles.Aids.PreGame;

/// <summary>
/// Shows the booster selection before the deal, applies the chosen boosters after it, and unlocks boosters as the
/// player's next level reaches their unlock levels.
/// </summary>
public sealed class PreGameBoosterFlow(INavigation navigation, IGameModel gameModel, IRecords records, PregameBoosterApplier pregameBoosterApplier,
    BoostersUnlockerProvider boostersUnlockerProvider, [Inject(Optional = true)] IGameServer? gameServer = null)
    : IPreGameOverlayFlow, IInitializable, IDisposable
{
    private List<string>? selectedTypes;

    public void Initialize()
    {
        records.MaxLevelNumberWonChanged += OnMaxLevelNumberWonChanged;
        // Without a game server the check runs once, as after an init call that has completed.
        if (gameServer is null)
            TryUnlockLevelsForEveryAvailableBooster();
        else
            gameServer.RegisterInitCallHandler(OnInitCall);
    }

    public void Dispose()
    {
        records.MaxLevelNumberWonChanged -= OnMaxLevelNumberWonChanged;
        gameServer?.UnregisterInitCallHandler(OnInitCall);
    }

    /// <summary>
    /// Saga levels skip the popup in a tutorial and on level 1, and a daily challenge needs at
    /// least one unlocked booster. Other types, and a missing TypeHelper, show it once the config
    /// is valid.
    /// </summary>
    public bool WillShowBeforeDeal()
    {
        if (!IsConfigValid())
            return false;
        return gameModel.TypeHelper?.GameType switch
        {
            GameType.SagaMap => !gameModel.IsTutorial && gameModel.LevelNumber != 1,
            GameType.DailyChallenge => boostersUnlockerProvider.AllUnlockers.Any(u => u.IsUnlocked),
            _ => true,
        };
    }

    public bool WillShowAfterDeal() => true;

    public async Task ShowBeforeDeal()
    {
        await Wait.Delay(100);
        var popup = navigation.Push<PopupSelectBooster>(true);
        await popup.ClosingBegan;
        selectedTypes = popup.SelectedBoosterIds;
        // A null selection marks nothing, and without a game the ids still stay in selectedTypes
        // for the applier.
        if (selectedTypes is null || gameModel.Game is not { } game)
            return;
        foreach (var id in selectedTypes)
            game.GameStartData.BoostersStartData.BoostersUsed[id] = true;
    }

    /// <summary>
    /// Runs even if the popup was skipped: the applier returns at once on null. Clearing afterwards
    /// keeps the choice from reaching a later deal.
    /// </summary>
    public async Task ShowAfterDeal()
    {
        await pregameBoosterApplier.ApplyPregameBoosters(selectedTypes);
        selectedTypes = null;
    }

    private static bool IsConfigValid() => TileGameConfig.BoostersConfig.UnlockConfigs?.AnyConfigEnabled() == true;

    private void OnInitCall(InitCallResponse response) => TryUnlockLevelsForEveryAvailableBooster();

    private void OnMaxLevelNumberWonChanged(int oldMaxLevel, int newMaxLevel) => TryUnlockLevelsForEveryAvailableBooster();

    private void TryUnlockLevelsForEveryAvailableBooster()
    {
        if (!IsConfigValid())
            return;
        // Unlocking goes by the next level to play: with level 4 as the highest won, 5 is passed.
        foreach (var unlocker in boostersUnlockerProvider.AllUnlockers)
            unlocker.TryToUnlockBasedOnLevel(records.MaxLevelNumberWon + 1);
    }
}
