/*
 * Wraps the given exception in its own type, so handlers can single it out.
 */
namespace Tiles.App.Events;

public sealed class LogAbandonedGameException(Exception exception) : TileGameException(exception);
