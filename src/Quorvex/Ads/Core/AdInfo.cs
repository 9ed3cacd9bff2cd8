namespace Quorvex.Ads.Core;

/// <summary>One loaded or shown ad, shared by reference between its provider, unit, opportunity and events.</summary>
public sealed class AdInfo
{
    public const string NullText = "null";

    public string AdUnitId { get; set; } = string.Empty;

    public string AdUnit
    {
        get => AdUnitId;
        set => AdUnitId = value;
    }

    public string? AuctionId { get; set; }

    public string NetworkName { get; set; } = string.Empty;

    public string CreativeId { get; set; } = string.Empty;

    /// <summary>The revenue of this single impression in US dollars (not a CPM).</summary>
    public double Revenue { get; set; }

    /// <summary>The placeholder of a unit that holds no ad; "null" is the literal text the wire expects.</summary>
    public static AdInfo Empty(string adUnitId) => new()
    {
        AdUnitId = adUnitId,
        NetworkName = NullText,
        CreativeId = NullText,
        Revenue = 0,
    };

    public override string ToString() => $"{NetworkName}/{AdUnitId}/{CreativeId}";
}
