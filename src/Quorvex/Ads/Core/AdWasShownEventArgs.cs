/*
 * Carries the placement and the ads of a show to was-shown listeners.
 */
namespace Quorvex.Ads.Core;

public sealed class AdWasShownEventArgs(string? placement, IReadOnlyList<AdInfo> ads)
{
    /// <summary>Absent for a banner.</summary>
    public string? Placement { get; } = placement;

    public IReadOnlyList<AdInfo> Ads { get; } = ads;
}
