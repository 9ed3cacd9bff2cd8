namespace Quorvex.Ads.Native;

public sealed class InMobiAdProvider : NativeAdProvider
{
    public override string Name => "inmobi";

    public override string NameForLogs => "InMobi";

    public override string CallbackHelperName => "QuorvexInMobiAdProviderCallbacks";

    public override string IosClassName => string.Empty;

    public override string AndroidClassName => "com.quorvex.inmobiadprovider.InMobiAdProvider";
}
