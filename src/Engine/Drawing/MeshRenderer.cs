using System.Numerics;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Draws a mesh in the object's local space, with an optional texture, tint and material.</summary>
public sealed class MeshRenderer : Renderer
{
    private readonly MeshDrawing drawing = new();

    public Mesh Mesh { get; set; } = new();

    public ImageSource? Texture { get; set; }

    public SKColor Color { get; set; } = SKColors.White;

    public Material? Material { get; set; }

    public override void Draw(DrawContext context)
    {
        context.UseTransform(Transform);
        var texture = Texture ?? Material?.MainTexture;
        var color = Material is null ? Color : SpriteRenderer.Multiply(Color, Material.Color);
        drawing.Draw(context, Mesh, texture, color, Material);
    }

    public override bool HitTest(Vector2 worldPoint) => Mesh.Contains(ToLocal(worldPoint));

    protected internal override void OnDestroy() => drawing.Dispose();
}
