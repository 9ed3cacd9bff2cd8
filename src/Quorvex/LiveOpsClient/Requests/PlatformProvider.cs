namespace Quorvex.LiveOpsClient.Requests;

public sealed class PlatformProvider(Platform platform) : IPlatformProvider
{
    public Platform GetPlatform() => platform;
}
