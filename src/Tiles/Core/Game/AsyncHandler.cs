namespace Tiles.Core.Game;

/// <summary>A listener that answers with a task; the caller waits for all of them.</summary>
public delegate Task AsyncHandler<in T>(T value);
