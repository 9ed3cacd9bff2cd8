namespace Tiles.Economy.CoinBar;

/// <summary>The coin bar a creative screen shows over an offer; the scene's own bar implements it.</summary>
public interface ILiveOpsCreativeCoinBar
{
    /// <summary>Stays hidden while coins are switched off, whatever is asked.</summary>
    void Show(bool show);
}
