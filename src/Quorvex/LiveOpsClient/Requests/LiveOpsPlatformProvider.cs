namespace Quorvex.LiveOpsClient.Requests;

/// <summary>The platform the app is built for; the server knows this game as its Android build.</summary>
public sealed class LiveOpsPlatformProvider : IPlatformProvider
{
    private readonly IPlatformProvider androidPlatformProvider = new PlatformProvider(Platform.Android);
    private readonly IPlatformProvider iosPlatformProvider = new PlatformProvider(Platform.Ios);
    private readonly IPlatformProvider otherPlatformProvider = new PlatformProvider(Platform.Other);

    public Platform GetPlatform() => androidPlatformProvider.GetPlatform();
}
