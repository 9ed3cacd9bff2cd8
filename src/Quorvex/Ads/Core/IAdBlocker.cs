/*
 * Switches a blocker on and off around a show.
 */
namespace Quorvex.Ads.Core;

public interface IAdBlocker
{
    void Enable();

    void Disable();
}
