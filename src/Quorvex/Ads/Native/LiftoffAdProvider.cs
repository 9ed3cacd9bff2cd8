using Newtonsoft.Json.Linq;

namespace Quorvex.Ads.Native;

public sealed class LiftoffAdProvider : NativeBksAdProvider
{
    public override string Name => "liftoff";

    public override string NameForLogs => "Liftoff";

    public override string CallbackHelperName => "QuorvexLiftoffAdProviderCallbacks";

    public override string IosClassName => string.Empty;

    public override string AndroidClassName => "com.quorvex.liftoffadprovider.LiftoffAdProvider";

    public override string BksName => "vungle";

    public override JObject CreateBiddingRequest(string auctionId, string biddingToken, string adUnitId, float cpmFloor, string idfa)
    {
        var appId = Manager.Config.MediationSettings.Liftoff.AndroidAppId ?? string.Empty;
        if (appId.Length == 0)
            Logger.Warning?.Log("[QVXSDK][Ads][Liftoff] Liftoff App Id was not set. Bidder will not receive any bids.");
        return new JObject
        {
            ["id"] = auctionId,
            ["device"] = Device(idfa),
            ["app"] = new JObject { ["id"] = appId, ["ver"] = AppVersion, ["bundle"] = BundleId },
            ["regs"] = new JObject { ["coppa"] = 0 },
            ["test"] = 0,
            ["at"] = 2,
            ["tmax"] = 2000,
            ["cur"] = new JArray("USD"),
            ["imp"] = Impressions(adUnitId, cpmFloor, new JObject { ["vungle"] = new JObject { ["bid_token"] = biddingToken } }),
        };
    }
}
