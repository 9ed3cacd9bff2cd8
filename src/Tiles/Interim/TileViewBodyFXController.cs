using Engine.Scenes;

namespace Tiles.Interim;

/// <summary>The tile body's material; until the tile body lands there is no body renderer to hide.</summary>
public class TileViewBodyFXController : Behaviour
{
    public virtual void EnableRenderer(bool enabled) { }
}
