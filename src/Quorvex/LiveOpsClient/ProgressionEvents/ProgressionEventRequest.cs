using Quorvex.Platform.GameServer;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>A game-server request of the events; nothing sends it, the file comes through the init answer.</summary>
public sealed class ProgressionEventRequest : GameServerRequest;
