namespace Quorvex.Ads.Native;

public sealed class GoogleAdProvider : NativeAdProvider
{
    public override string Name => "google";

    public override string NameForLogs => "Google";

    public override string CallbackHelperName => "QuorvexGoogleAdProviderCallbacks";

    public override string IosClassName => string.Empty;

    public override string AndroidClassName => "com.quorvex.googleadprovider.GoogleAdProvider";
}
