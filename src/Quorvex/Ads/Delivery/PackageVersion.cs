/*
 * Holds the package's version text as a compile-time constant.
 */
namespace Quorvex.Ads.Delivery;

public static class PackageVersion
{
    public const string Version = "5.7.1-rc.2";
}
