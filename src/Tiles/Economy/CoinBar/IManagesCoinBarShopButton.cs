namespace Tiles.Economy.CoinBar;

/// <summary>A screen that manages the coin bar's shop button itself while it is up (the booster selection).</summary>
public interface IManagesCoinBarShopButton;
