namespace Tiles.UI.Navigation;

/// <summary>The live-ops creatives waiting to be shown, at the moments the game chooses.</summary>
public interface ICreativesQueue
{
    /// <summary>Shows at most one offer, then at most one other creative, with the tiles' input held off meanwhile.</summary>
    Task TryShowCreative();
}
