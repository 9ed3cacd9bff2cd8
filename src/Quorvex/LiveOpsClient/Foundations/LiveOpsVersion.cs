namespace Quorvex.LiveOpsClient.Foundations;

public static class LiveOpsVersion
{
    /// <summary>Sent with every request as "sdk_version".</summary>
    public const string Version = "3.7.0-rc.1";
}
