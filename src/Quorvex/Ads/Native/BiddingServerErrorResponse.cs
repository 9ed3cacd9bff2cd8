namespace Quorvex.Ads.Native;

public sealed class BiddingServerErrorResponse;
