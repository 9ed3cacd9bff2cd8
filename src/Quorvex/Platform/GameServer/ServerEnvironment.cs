namespace Quorvex.Platform.GameServer;

public enum ServerEnvironment
{
    Production = 0,
    Staging = 1,
    Development = 2,
}
