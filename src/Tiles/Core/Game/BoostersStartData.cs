namespace Tiles.Core.Game;

/// <summary>The pre-game boosters chosen for a game, by booster id.</summary>
public sealed class BoostersStartData
{
    public Dictionary<string, bool> BoostersUsed { get; } = new(StringComparer.Ordinal);
}
