
/*
 * Hands the failure straight to TileGameException, adding only a distinct type.
 */
namespace Tiles.Core.Events;

public sealed class LogAbandonedGameException(Exception exception) : TileGameException(exception);
