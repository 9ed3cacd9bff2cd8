namespace Tiles.App.SceneLoading;

/// <summary>The app's three scenes: the global one loaded alone, and one content scene on top of it at a time.</summary>
public static class SceneNames
{
    public const string GlobalContextScene = "GlobalContextScene";
    public const string MetaScene = "MetaScene";
    public const string GameScene = "GameScene";
}
