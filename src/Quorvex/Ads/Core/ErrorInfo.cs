namespace Quorvex.Ads.Core;

/// <summary>A load or display failure reported by a network.</summary>
public sealed class ErrorInfo
{
    public string AdUnit { get; set; } = string.Empty;

    public string? AuctionId { get; set; }

    public string Message { get; set; } = string.Empty;

    public override string ToString() => $"{AdUnit}: {Message}";
}
