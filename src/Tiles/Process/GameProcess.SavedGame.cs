/*
 * Losing focus stores the running game's state in the settings, and regaining focus deletes it, so
 * a stored state found at initialization means the app ended while away. That state is then logged
 * as a game end through its game type's event logger and removed.
 */
using Engine.Settings;
using Quorvex.Analytics.Hub;
using Quorvex.Platform.Storage;
using Tiles.Core.Events;
using Tiles.Core.Game;

namespace Tiles.Process;

/// <summary>
/// The snapshot of an unfinished game kept while the app is away, and its report at the next start. It is never
/// used to resume the game.
/// </summary>
public sealed partial class GameProcess
{
    private void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            StoredSettings.DeleteKey(KeySavedGame);
            return;
        }
        // Finished games and tutorials leave no snapshot, so they are not reported at the next
        // start.
        if (gameModel.Game is not { } game || game.State is GameStates.Victory or GameStates.Loss || gameModel.IsTutorialActive)
            return;
        if (gameModel.GetGameStateData() is not { } state)
            return;
        PlayerPrefsEx.SetObject(KeySavedGame, state);
        StoredSettings.Save();
    }

    private void CheckPreviousSession()
    {
        try
        {
            if (!StoredSettings.HasKey(KeySavedGame))
                return;
            var state = PlayerPrefsEx.GetObject<GameStateData?>(KeySavedGame, null);
            // A revivable loss or an expired timer is reported as Lose, any other state, such as
            // Incomplete, as Abandon.
            if (state is null)
                Log.Error("Error trying to deserialize GameStateSave object.");
            else if (state.GameType is null || !gameTypeHelpers.TryGetValue(state.GameType, out var helper))
                Log.Error("Can't find game event logger for game type " + state.GameType + "!");
            else
                helper.GameEventLogger.LogGameEnd(state.State is GameStates.LossRevivable or GameStates.LossTimerExpired ? GameEndReason.Lose : GameEndReason.Abandon, state);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(new LogAbandonedGameException(exception));
        }
        finally
        {
            // Deleted even when reading or logging failed, so one snapshot is not reported again
            // at each start.
            StoredSettings.DeleteKey(KeySavedGame);
        }
    }
}
