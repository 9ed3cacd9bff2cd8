/*
 * Reports an app as not installed, whatever package id is asked about.
 */
namespace Quorvex.Platform.Plugins;

public sealed class NullCrossPromoAppCheck : ICrossPromoAppCheckPlugin
{
    public bool Check(string bundleId) => false;
}
