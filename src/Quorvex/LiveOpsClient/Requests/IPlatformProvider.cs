namespace Quorvex.LiveOpsClient.Requests;

public interface IPlatformProvider
{
    Platform GetPlatform();
}
