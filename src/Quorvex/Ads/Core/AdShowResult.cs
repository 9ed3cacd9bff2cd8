namespace Quorvex.Ads.Core;

/// <summary>The immediate answer of a show call; <see cref="Task"/> completes when the show ends.</summary>
public readonly record struct AdShowResult(bool WasShown, AdInfo? AdInfo, IReadOnlyList<AdInfo>? Ads, Task<bool> Task)
{
    public static readonly AdShowResult Fail = new(false, null, null, System.Threading.Tasks.Task.FromResult(false));
}
