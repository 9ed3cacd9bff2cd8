namespace Quorvex.Analytics.Startup;

/// <summary>The partner ids the "User_IDs" event reports.</summary>
public sealed class StartupIds
{
    public Func<Task<string>> FirebaseInstanceId { get; init; } = () => Task.FromResult("");

    public Func<string> AppsFlyerId { get; init; } = () => "";

    public Func<Task<string>> AdjustId { get; init; } = () => Task.FromResult("");
}
