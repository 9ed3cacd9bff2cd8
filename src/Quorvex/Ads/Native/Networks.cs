/*
 * Defines three network providers that differ only in their strings; the loading, showing and
 * callback handling come from NativeAdProvider. Each names its plugin's Android class and leaves
 * the iOS class name empty. To add a similar network, give it its own name, callback helper and
 * Android class.
 */
namespace Quorvex.Ads.Native;

public sealed class GoogleAdProvider : NativeAdProvider
{
    public override string Name => "google";

    /// <summary>
    /// Spelling for log text, kept apart from the lower-case Name.
    /// </summary>
    public override string NameForLogs => "Google";

    public override string CallbackHelperName => "QuorvexGoogleAdProviderCallbacks";

    public override string IosClassName => string.Empty;

    public override string AndroidClassName => "com.quorvex.googleadprovider.GoogleAdProvider";
}

public sealed class InMobiAdProvider : NativeAdProvider
{
    public override string Name => "inmobi";

    public override string NameForLogs => "InMobi";

    public override string CallbackHelperName => "QuorvexInMobiAdProviderCallbacks";

    public override string IosClassName => string.Empty;

    public override string AndroidClassName => "com.quorvex.inmobiadprovider.InMobiAdProvider";
}

public sealed class BidMachineAdProvider : NativeAdProvider
{
    public override string Name => "bidmachine";

    public override string NameForLogs => "BidMachine";

    public override string CallbackHelperName => "QuorvexBidMachineAdProviderCallbacks";

    public override string IosClassName => string.Empty;

    public override string AndroidClassName => "com.quorvex.bidmachineadprovider.BidMachineAdProvider";
}
