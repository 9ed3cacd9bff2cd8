using Tiles.App.SceneLoading;

namespace Tiles.Economy.CoinBar;

/// <summary>
/// Puts a screen's own coin bar over the scene's: the map keeps its bar at the top right, a level at the top left,
/// so a reward screen shown in either counts its coins into the one the player sees.
/// </summary>
public sealed class SceneCoinBarPlace : Behaviour
{
    public CoinsBalanceBar? Bar { get; set; }

    protected override void OnEnable() => Place();

    // A screen is put into its scene after it wakes; by its first frame it is there.
    protected override void Start() => Place();

    private void Place()
    {
        if (Bar is not { } bar)
            return;
        if (GameObject.Scene?.Name == SceneNames.MetaScene)
            CoinBarParts.PlaceMapCoinBar(bar);
        else
            CoinBarParts.PlaceTopCoinBar(bar);
    }
}
