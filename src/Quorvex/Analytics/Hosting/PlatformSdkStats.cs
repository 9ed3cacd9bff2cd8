/*
 * Forwards start count, previous version and install date from SDKCore.Stats, read anew at each
 * access.
 */
using Quorvex.Analytics.Environment;
using Quorvex.Platform.Sdk;

namespace Quorvex.Analytics.Hosting;

public sealed class PlatformSdkStats : ISdkStats
{
    public int AppStartCount => SDKCore.Stats.AppStartCount;

    public string PreviousVersion => SDKCore.Stats.PrevAppVersion;

    public DateTime InstallDate => SDKCore.Stats.InstallDate;
}
