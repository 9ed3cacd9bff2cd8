using Engine.Settings;
using Tiles.App.Platform;
using Tiles.Core.Game;

namespace Tiles.Debug.Cheats;

/// <summary>Ends the current level as a win or a loss on request, for testers; never while a power-up is at work.</summary>
public sealed class FinishGameCheats(IGameModel gameModel, Core.InputBlocks.Blocks blocks, IGameServer gameServer)
{
    public const string GameCheatsEnabledKey = "game_cheats_enabled";

    public bool IsWinLoseBlocked => blocks.PowerUpBlocks.IsAnyBlocked;

    /// <summary>Off unless the game server runs in debug mode; then the tester's stored choice, on by default.</summary>
    public bool EnableGameScreenWinLoseButtons
    {
        get => gameServer.DebugMode && StoredSettings.GetBool(GameCheatsEnabledKey, true);
        set
        {
            StoredSettings.SetBool(GameCheatsEnabledKey, value);
            StoredSettings.Save();
        }
    }

    public void ForceWinGame()
    {
        if (!IsWinLoseBlocked)
            gameModel.Game?.ForceWinGame();
    }

    public void ForceLoseGame()
    {
        if (!IsWinLoseBlocked)
            gameModel.Game?.ForceLoseGame();
    }
}
