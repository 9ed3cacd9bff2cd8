namespace Tiles.UI.Navigation;

/// <summary>Releases the loaded template of a screen type (and an id, for id-keyed screens).</summary>
public interface IScreenUnloader
{
    void UnloadScreen(string? typeName, string? id);
}
