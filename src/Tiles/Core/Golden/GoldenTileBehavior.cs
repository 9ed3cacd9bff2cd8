using Tiles.Core.Tiles;

namespace Tiles.Core.Golden;

/// <summary>
/// What makes a tile golden: whether it is golden now and how much gold is left on it. The tile views draw the
/// overlay and its cracks from the two events.
/// </summary>
public sealed class GoldenTileBehavior : BaseTileBehavior
{
    public const int MaxChippingPhase = Constants.MaxNumberOfGoldenChippingPhases;

    public event Action<Tile>? GoldenTileViewChanged;

    public event Action<bool>? ChippingPhaseChanged;

    public bool IsGoldenTile { get; set; }

    /// <summary>How much gold is left: 4 whole, 0 chipped away.</summary>
    public int ChippingPhase { get; private set; }

    /// <summary>Marks the tile golden or plain; the views hear nothing of it.</summary>
    public void SetGoldenTileEnabled(bool isEnabled) => IsGoldenTile = isEnabled;

    /// <summary>Shows or hides the golden look: whole when no phase is given, bare when hidden. The golden mark stays as it was.</summary>
    public void SetGoldenTileViewEnabled(bool isEnabled, int? chippingPhase = null)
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

    /// <summary>A behaviour back in the pool is plain, with no gold left and no listeners.</summary>
    public void Clear()
    {
        IsGoldenTile = false;
        ChippingPhase = 0;
        GoldenTileViewChanged = null;
        ChippingPhaseChanged = null;
    }

    /// <summary>The scene's golden behaviours.</summary>
    public sealed class Pool : TileBehaviorPool<GoldenTileBehavior>
    {
        protected override void Clear(GoldenTileBehavior item) => item.Clear();
    }
}
