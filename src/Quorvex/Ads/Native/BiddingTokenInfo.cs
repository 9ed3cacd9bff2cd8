namespace Quorvex.Ads.Native;

public sealed class BiddingTokenInfo
{
    public string AdUnit { get; set; } = string.Empty;

    public string Token { get; set; } = string.Empty;
}
