using Tiles.GameEnd.Flow;

namespace Tiles.GameEnd.Background;

/// <summary>The end screen of a scene that has gone: already closed.</summary>
internal sealed class GoneGameEndScreen : IGameEndScreen
{
    public static readonly GoneGameEndScreen Instance = new();

    public void OnClickHome() { }

    public Task WaitForCloseTask() => Task.CompletedTask;
}
