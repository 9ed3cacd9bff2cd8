/*
 * Gives callers the build number from the provider kept by BuildNumberProvider.
 */
namespace Quorvex.Platform.Device;

public static class BuildNumber
{
    public static string GetBuildNumber() => BuildNumberProvider.BuildNumber;
}
