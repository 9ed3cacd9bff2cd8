using Tiles.Core.Tiles;

namespace Tiles.Core.Golden;

/// <summary>
/// The golden-tiles event's tile behaviour, in the form the tile views use. Until that event lands nothing makes
/// a tile golden, so nothing but the views' own tests and the gallery ever sets it.
/// </summary>
public sealed class GoldenTileBehavior : BaseTileBehavior
{
    public const int MaxChippingPhase = 4;

    public event Action<Tile>? GoldenTileViewChanged;

    public event Action<bool>? ChippingPhaseChanged;

    public bool IsGoldenTile { get; set; }

    /// <summary>How much gold is left: 4 whole, 0 chipped away.</summary>
    public int ChippingPhase { get; private set; }

    public void SetGoldenTileViewEnabled(bool isEnabled, int? chippingPhase)
    {
        if (Tile is { } tile)
            GoldenTileViewChanged?.Invoke(tile);
        ChippingPhase = isEnabled ? chippingPhase is { } phase ? Math.Clamp(phase, 0, MaxChippingPhase) : MaxChippingPhase : 0;
        ChippingPhaseChanged?.Invoke(false);
    }

    /// <summary>Chips the tile to a phase; the view plays the chips falling when asked.</summary>
    public void SetChippingPhase(int chippingPhase, bool shouldPlayChippingParticles)
    {
        ChippingPhase = Math.Clamp(chippingPhase, 0, MaxChippingPhase);
        ChippingPhaseChanged?.Invoke(shouldPlayChippingParticles);
    }
}
