using Quorvex.Platform.GameServer;

namespace Quorvex.InApps;

public sealed class CatalogRequest : GameServerRequest;
