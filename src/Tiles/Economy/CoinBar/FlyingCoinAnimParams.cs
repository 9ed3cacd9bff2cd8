namespace Tiles.Economy.CoinBar;

/// <summary>The parameters of one flight of coins.</summary>
public sealed class FlyingCoinAnimParams
{
    public FlyingCoinAnimParams() { }

    public FlyingCoinAnimParams(int coins) => Coins = coins;

    public int Coins = 3;

    /// <summary>Flight time of one coin.</summary>
    public int DurationPerCoinMs = 1000;

    /// <summary>Delay between the starts of consecutive coins.</summary>
    public int IntervalPerCoinMs = 100;

    public Vector2 StartHandleOut = new(600, 100);

    public Vector2 EndHandleIn = new(200, -300);
}
