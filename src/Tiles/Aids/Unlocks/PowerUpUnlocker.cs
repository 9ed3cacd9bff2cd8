/*
 * Decides when a power-up becomes usable and gives its free items once. At each game start
 * OnGameStarted weighs the config, level and tutorial, and may call Unlock, which sets the flags,
 * raises the event and calls GiveFreePowerUps. TryToUnlockBasedOnLevel leads to the same Unlock
 * but looks at the level alone.
 */
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.App.StoredValues;
using Tiles.Core.Game;
using Tiles.Core.Items;

namespace Tiles.Aids.Unlocks;

/// <summary>
/// A power-up's three stored flags: unlocked, unlock ever run, free items given. It unlocks at the start of a game
/// on or after its level, unless its tutorial is due to do it.
/// </summary>
public abstract class PowerUpUnlocker : IPowerUpUnlocker
{
    private readonly PlayerPrefsValueBool isUnlocked;
    private readonly PlayerPrefsValueBool wasUnlocked;
    private readonly PlayerPrefsValueBool hasReceivedFreePowerUps;
    private readonly IInventory inventory;
    private readonly GameModel gameModel;
    private readonly TileGameAnalytics analytics;

    protected PowerUpUnlocker(IInventory inventory, GameModel gameModel, TileGameAnalytics analytics, IGameProcess? gameProcess)
    {
        this.inventory = inventory;
        this.gameModel = gameModel;
        this.analytics = analytics;
        // Type is read before a derived constructor's body runs, so it must not depend on that
        // body. It is also part of the stored keys: changing it loses the saved flags.
        isUnlocked = new PlayerPrefsValueBool("powerUpUnlocked_" + Type, false, false);
        wasUnlocked = new PlayerPrefsValueBool("was_powerup_unlocked_" + Type, false, false);
        hasReceivedFreePowerUps = new PlayerPrefsValueBool("qvx_has_received_free_powerups_" + Type, false, false);
        if (gameProcess is not null)
            gameProcess.GameStarted += OnGameStarted;
    }

    public event Action<bool>? UnlockedStateChanged;

    public abstract string Type { get; }

    public PowerUpUnlockerConfig UnlockerConfig => TileGameConfig.PowerUpUnlockers.GetUnlocker(Type);

    public bool IsUnlocked => isUnlocked.Value;

    public bool WasUnlocked => wasUnlocked.Value;

    public bool HasReceivedFreePowerUps => hasReceivedFreePowerUps.Value;

    protected abstract bool HasTutorial { get; }

    /// <summary>
    /// Listeners run before wasUnlocked is set, so on a first unlock they still see WasUnlocked as
    /// false. Repeated calls raise the event again but give no more items.
    /// </summary>
    public void Unlock()
    {
        isUnlocked.Value = true;
        UnlockedStateChanged?.Invoke(isUnlocked.Value);
        GiveFreePowerUps();
        wasUnlocked.Value = true;
    }

    public bool TryToUnlockBasedOnLevel(int levelNumber)
    {
        if (levelNumber >= UnlockerConfig.Level)
            Unlock();
        return IsUnlocked;
    }

    public void GiveFreePowerUps()
    {
        if (hasReceivedFreePowerUps.Value)
            return;
        hasReceivedFreePowerUps.Value = true;
        var config = UnlockerConfig;
        var isTutorial = TileGameConfig.PowerUpTutorialConfig.TutorialEnabled && gameModel.LevelNumber == config.Level;
        // The tutorial's own level adds one item: a configured 2 gives 3, and -1 gives 1.
        // Elsewhere 2 gives 2, and -1 gives none.
        var count = isTutorial ? Math.Max(0, config.FreePowerUpCount) + 1 : config.FreePowerUpCount;
        if (gameModel.TypeHelper is not null)
        {
            var state = gameModel.GetGameStateData();
            if (state is not null)
                analytics.MakeGameStateAnalyticsCompliant(state);
            // Logged before the items are added, hence the sum: 3 given to a player holding 1 is
            // reported as 4.
            analytics.LogPowerUpInitialInventory(Type, count, count + inventory.GetItemCount(Type), state, isTutorial);
        }
        if (count > 0)
            inventory.Add(Type, count);
    }

    private void OnGameStarted(IGame game)
    {
        var config = UnlockerConfig;
        if (!config.Enabled)
            return;
        // A power-up unlocked once skips both tests, even if its level is raised later. Otherwise,
        // with level 5, game 4 is too early, and from game 5 on a due tutorial still holds the
        // unlock back.
        if (!WasUnlocked && (gameModel.LevelNumber < config.Level || (TileGameConfig.PowerUpTutorialConfig.TutorialEnabled && HasTutorial)))
            return;
        Unlock();
    }
}
