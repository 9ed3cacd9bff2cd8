/*
 * Holds a prepared ad until Show is called.
 */
namespace Quorvex.Ads.Core;

public interface IDelayedAdWrapper
{
    AdShowResult Show();
}
