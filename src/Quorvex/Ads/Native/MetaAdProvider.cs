using Engine.Settings;
using Newtonsoft.Json.Linq;

namespace Quorvex.Ads.Native;

public sealed class MetaAdProvider : NativeBksAdProvider
{
    public const string TestModePrefsKey = "QVX_AdManager_Meta_IsInTestMode";
    private const string ZeroIdfa = "00000000-0000-0000-0000-000000000000";

    public override string Name => "meta";

    public override string NameForLogs => "Meta";

    public override string CallbackHelperName => "QuorvexMetaAdProviderCallbacks";

    public override string IosClassName => string.Empty;

    public override string AndroidClassName => "com.quorvex.metaadprovider.MetaAdProvider";

    public override string BksName => "facebook";

    public override bool TestMode
    {
        get => StoredSettings.GetInt(TestModePrefsKey) == 1;
        set => StoredSettings.SetInt(TestModePrefsKey, value ? 1 : 0);
    }

    public override JObject CreateBiddingRequest(string auctionId, string biddingToken, string adUnitId, float cpmFloor, string idfa)
    {
        if (idfa == ZeroIdfa)
            Logger.Warning?.Log("[QVXSDK][Ads][Meta] IDFA is zero. Bidder may not bid");
        var first = FirstPart(adUnitId);
        return new JObject
        {
            ["id"] = auctionId,
            ["user"] = new JObject { ["buyeruid"] = biddingToken },
            ["ext"] = new JObject { ["platformid"] = first },
            ["device"] = Device(idfa),
            ["app"] = new JObject { ["publisher"] = new JObject { ["id"] = first }, ["ver"] = AppVersion, ["bundle"] = BundleId },
            ["regs"] = new JObject { ["coppa"] = 0 },
            ["test"] = TestMode ? 1 : 0,
            ["at"] = 2,
            ["tmax"] = 2000,
            ["cur"] = new JArray("USD"),
            ["imp"] = Impressions(adUnitId, cpmFloor, null),
        };
    }
}
