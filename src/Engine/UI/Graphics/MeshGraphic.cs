using Engine.Drawing;

namespace Engine.UI.Graphics;

/// <summary>A coloured mesh: one quad over the rect unless a subclass builds its own; mesh modifiers shape it further.</summary>
public class MeshGraphic : Graphic
{
    /// <summary>Art sampled by the mesh, or none for vertex colours only.</summary>
    public Sprite? Texture { get; set; }

    protected override Sprite? MeshTexture => Texture;
}
