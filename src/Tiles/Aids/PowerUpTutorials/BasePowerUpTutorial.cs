/*
 * Walks the player through a first use of one power-up. ShowTutorial takes its locks under one
 * reason, pushes the unlock screen, and then advances by awaiting that screen's animation steps
 * and the power-up's Used event. Subclasses supply the type, names and hint, and may override
 * OnPowerUpReturnedDown to change what happens just before the hint. The unlocker's state decides
 * how a later call goes: an unlocked power-up returns at once, and one whose gift was given but
 * not unlocked is simply unlocked.
 */
using Tiles.Aids.PowerUps;
using Tiles.Aids.Unlocks;
using Tiles.Aids.Unlocks.Screen;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;

namespace Tiles.Aids.PowerUpTutorials;

/// <summary>
/// One power-up's tutorial: the board darkens and locks, the unlock screen flies the power-up in, the free items
/// are given, and the player must use it once; then everything is released.
/// </summary>
public abstract class BasePowerUpTutorial : IPowerUpTutorial
{
    public const string BlockReason = "power_up_tutorial";

    private int currentAnalyticsStep;

    protected BasePowerUpTutorial(PowerUpTutorialServices services, IPowerUpUnlocker powerUpUnlocker)
    {
        Services = services;
        PowerUpUnlocker = powerUpUnlocker;
        // PowerUpType is read here before the derived constructor's body has run, so an override
        // must not depend on anything set there.
        PowerUp = services.PowerUps.GetPowerUp(PowerUpType);
    }

    public abstract string PowerUpType { get; }

    protected abstract TutorialType TutorialType { get; }

    protected abstract string AnalyticsScreenName { get; }

    protected abstract string HintLocalizationKey { get; }

    protected PowerUpTutorialServices Services { get; }

    protected IPowerUpUnlocker PowerUpUnlocker { get; }

    protected IPowerUp? PowerUp { get; }

    protected IGame? Game => Services.GameModel.Game;

    private bool WasTutorialInterrupted => PowerUpUnlocker.HasReceivedFreePowerUps;

    public async Task ShowTutorial()
    {
        if (PowerUpUnlocker.WasUnlocked)
            return;
        if (WasTutorialInterrupted)
        {
            // The gift was already made in a run that stopped before unlocking, so the power-up is
            // unlocked without a second gift or a replay.
            PowerUpUnlocker.Unlock();
            return;
        }
        var model = Services.GameModel;
        model.IsPowerUpTutorialActive = true;
        SetMainBlocks(true);
        try
        {
            PowerUpUnlocker.GiveFreePowerUps();
            LogPowerUpCountChanged(1);
            // Steps count from 0 on each run: 0 is logged at the start and, unless an override
            // logs between, 1 after the use.
            currentAnalyticsStep = 0;
            LogTutorialStep();
            Services.GameEvents.InvokeTutorialDisplayed(TutorialType);
            // The push must come before the Helper calls below, because the helper looks up the
            // game screen when an unlock screen is pushed.
            var screen = Services.Navigation.Push<PowerUpUnlockScreen, PowerUpUnlockScreenIntent>(new PowerUpUnlockScreenIntent { PowerUpType = PowerUpType }, true);
            Game?.SetTilesDarkenedBoard(true, null, null);
            screen.SetHintTerm(HintLocalizationKey);
            Services.Helper.SetGameScreenPowerUpVisible(PowerUpType, false);
            Services.Helper.SetBackgroundPowerUpsBlocked(true);
            await screen.UnlockPlayedInTheMiddleTcs.Task;
            // Unlocked before the player has used it, so a run cut short from here on is not
            // repeated.
            PowerUpUnlocker.Unlock();
            await screen.PowerUpReturnedDown;
            Services.Helper.SetGameScreenPowerUpVisible(PowerUpType, true);
            await OnPowerUpReturnedDown(screen);
            screen.ShowHintText();
            // Only this power-up is released; the tiles, the settings button and the other
            // power-ups stay locked until the end, which steers the player to the one use awaited
            // next.
            Services.Blocks.PowerUpBlocks.GetPowerUpBlock(PowerUpType)?.SetBlocked(BlockReason, false);
            await WaitForUse();
            LogPowerUpCountChanged(-1);
            LogTutorialStep();
            // The default hook has already lifted the darkening; this covers an override that
            // keeps the board dark until the use.
            Game?.SetTilesDarkenedBoard(false, null, null);
            screen.PlayCloseAnimation();
            await screen.CloseTask;
        }
        finally
        {
            // Whatever ends the tutorial, the player must not be left locked out.
            Services.GameEvents.InvokeTutorialHidden(TutorialType);
            SetMainBlocks(false);
            Services.Helper.SetBackgroundPowerUpsBlocked(false);
            model.IsPowerUpTutorialActive = false;
        }
    }

    public void SetMainBlocks(bool blocked)
    {
        Services.Blocks.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.Settings)?.SetBlocked(BlockReason, blocked);
        Services.Blocks.PowerUpBlocks.SetPowerUpsBlocked(blocked, BlockReason, null);
        Game?.SetBlockForIndividualTiles(blocked, BlockReason, null);
    }

    protected virtual Task OnPowerUpReturnedDown(PowerUpUnlockScreen screen)
    {
        Game?.SetTilesDarkenedBoard(false, null, null);
        return Task.CompletedTask;
    }

    protected void LogTutorialStep()
    {
        Services.Analytics.LogPowerUpTutorialStep(AnalyticsScreenName, currentAnalyticsStep, Services.GameModel.GetGameStateData());
        currentAnalyticsStep++;
    }

    private void LogPowerUpCountChanged(int count) =>
        Services.Analytics.LogPowerUpCountChangedTutorial(PowerUpType, count, Services.Inventory.GetItemCount(PowerUpType), Services.GameModel.GetGameStateData());

    private Task WaitForUse()
    {
        var used = new TaskCompletionSource<bool>();
        // With no power-up there is nothing to wait for, so the tutorial moves on instead of
        // hanging.
        if (PowerUp is not { } powerUp)
            return Task.CompletedTask;
        void OnUsed()
        {
            // Detaches at the first use, so later uses in the level do not reach this handler.
            powerUp.Used -= OnUsed;
            used.TrySetResult(true);
        }
        // Subscribed before the event below is raised, so a use set off by one of its listeners
        // still counts.
        powerUp.Used += OnUsed;
        Services.GameEvents.InvokeTutorialExplanationTextClosed(TutorialType);
        return used.Task;
    }
}
