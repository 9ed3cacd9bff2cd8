/*
 * Tells will-be-shown listeners which placement is about to show.
 */
namespace Quorvex.Ads.Core;

public sealed class AdWillBeShownEventArgs(string placement)
{
    public string Placement { get; } = placement;
}
