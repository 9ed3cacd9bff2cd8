namespace Quorvex.Analytics.Environment;

/// <summary>Stats of a first start, for compositions that have none.</summary>
public sealed class FirstStartStats(DateTime installDate) : ISdkStats
{
    public int AppStartCount => 1;

    public string PreviousVersion => "";

    public DateTime InstallDate => installDate;
}
