namespace Quorvex.Ads.Native;

public sealed class BidMachineAdProvider : NativeAdProvider
{
    public override string Name => "bidmachine";

    public override string NameForLogs => "BidMachine";

    public override string CallbackHelperName => "QuorvexBidMachineAdProviderCallbacks";

    public override string IosClassName => string.Empty;

    public override string AndroidClassName => "com.quorvex.bidmachineadprovider.BidMachineAdProvider";
}
