namespace Quorvex.Analytics.Environment;

/// <summary>The SDK's start statistics.</summary>
public interface ISdkStats
{
    /// <summary>Starts of the app on this install, this one included.</summary>
    int AppStartCount { get; }

    /// <summary>The version of the previous run, or empty.</summary>
    string PreviousVersion { get; }

    DateTime InstallDate { get; }
}
