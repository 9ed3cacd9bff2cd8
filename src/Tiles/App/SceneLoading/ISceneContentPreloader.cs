namespace Tiles.App.SceneLoading;

/// <summary>Loads ahead the content that the next scene needs and lets go of what it does not; the assets' preloaders implement it.</summary>
public interface ISceneContentPreloader
{
    void Refresh(string nextScene);
}
