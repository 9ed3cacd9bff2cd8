namespace Tiles.Economy.Prices;

/// <summary>The percent a price cut takes off, as the shop and the offers show it.</summary>
public static class PriceCutPercent
{
    /// <summary>In steps of five, halves to the even step (62.5 % gives 60, 87.5 % gives 90); 0 unless both prices are above 0.</summary>
    public static int Of(float currentPrice, float oldPrice)
    {
        if (currentPrice <= 0 || oldPrice <= 0)
            return 0;
        var percent = (1f - (currentPrice / oldPrice)) * 100f;
        return 5 * (int)MathF.Round(percent / 5f, MidpointRounding.ToEven);
    }
}
