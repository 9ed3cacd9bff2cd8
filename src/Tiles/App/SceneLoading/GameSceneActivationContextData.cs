using Tiles.Core.Game;

namespace Tiles.App.SceneLoading;

/// <summary>The game a game scene is loaded for.</summary>
public sealed class GameSceneActivationContextData(string gameType, GameModelData gameModelData)
{
    /// <summary>"Classic" for saga levels, "Daily_Challenge" for daily challenges.</summary>
    public string GameType { get; } = gameType;

    public GameModelData GameModelData { get; } = gameModelData;
}
