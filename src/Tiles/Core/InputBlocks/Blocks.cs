
/*
 * Gathers the switches that parts of the app use to hold back input and updates. Three families
 * are keyed by power-up, navigation button and tile type; the rest are single switches created
 * with this object. The side that blocks and the side that checks must share one instance, and a
 * block ends only when every reason is released with the same string or the switch is cleared.
 */
namespace Tiles.Core.InputBlocks;

/// <summary>The app's registry of shared input blocks.</summary>
public sealed class Blocks(PowerUpBlocks powerUpBlocks, NavigationButtonBlocks navigationButtonBlocks, TileInputBlocks tileInputBlocks)
{
    /// <summary>
    /// Creates families of its own, so blocks set here are not seen through another instance.
    /// </summary>
    public Blocks() : this(new PowerUpBlocks(), new NavigationButtonBlocks(), new TileInputBlocks()) { }

    public PowerUpBlocks PowerUpBlocks { get; } = powerUpBlocks;

    public NavigationButtonBlocks NavigationButtonBlocks { get; } = navigationButtonBlocks;

    public TileInputBlocks TileInputBlocks { get; } = tileInputBlocks;

    public CommonBlock MapCameraBlock { get; } = new();

    public CommonBlock ScrapbookScrollBlock { get; } = new();

    public CommonBlock PlayDailyChallengeBlock { get; } = new();

    public CommonBlock ScrapbookUpdateBlock { get; } = new();

    public CommonBlock SwitchBetweenScrapbooksBlock { get; } = new();

    public CommonBlock SettingsPopupControlsBlock { get; } = new();

    public CommonBlock PowerUpReminderBlock { get; } = new();

    public CommonBlock CoinBalanceBarBlock { get; } = new();

    public CommonBlock CoinBalanceUpdateBlock { get; } = new();

    public CommonBlock ResultScreenNavigationButtonBlocks { get; } = new();

    public CommonBlock AnimatedDealTiles { get; } = new();
}
