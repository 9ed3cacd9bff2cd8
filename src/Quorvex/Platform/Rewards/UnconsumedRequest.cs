/*
 * Adds no fields of its own, so it sends what GameServerRequest defines.
 */
using Quorvex.Platform.GameServer;

namespace Quorvex.Platform.Rewards;

public sealed class UnconsumedRequest : GameServerRequest;
