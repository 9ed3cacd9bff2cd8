/*
 * Keeps the count in player prefs and repeats each write in the start data of the game generated
 * last. A new game only swaps that reference, so its copy stays as it is until the next write to
 * Value.
 */
using Tiles.App.StoredValues;
using Tiles.Core.Events;
using Tiles.Core.Game;

namespace Tiles.Aids.Revive;

/// <summary>The stored count of revive offers in a row; the current game's start data carries a copy.</summary>
public sealed class ConsecutiveRevivesController : IDisposable
{
    public const string ConsecutiveRevivesKey = "consecutive_revives";

    private readonly PlayerPrefsValueInt consecutiveRevivesPrefs = new(ConsecutiveRevivesKey, 0, false);
    private readonly AppEvents appEvents;
    private readonly IGameModel gameModel;
    private GameStartData? gameStartData;

    public ConsecutiveRevivesController(AppEvents appEvents, IGameModel gameModel)
    {
        this.appEvents = appEvents;
        this.gameModel = gameModel;
        appEvents.GameGenerated += OnGameGenerated;
    }

    public int Value
    {
        get => consecutiveRevivesPrefs.Value;
        set
        {
            consecutiveRevivesPrefs.Value = value;
            // Before the first generated game there is no start data, and only the stored value
            // changes.
            if (gameStartData is not null)
                gameStartData.ConsecutiveRevives = value;
        }
    }

    public void Dispose() => appEvents.GameGenerated -= OnGameGenerated;

    /// <summary>
    /// When there is no game this becomes null, so later writes stop reaching the earlier game's
    /// data.
    /// </summary>
    private void OnGameGenerated() => gameStartData = gameModel.Game?.GameStartData;
}
