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

    private MaterialPropertyBlock? propertyBlock;
    private Material? blockMaterial;

    public bool HasPropertyBlock => propertyBlock is not null;

    /// <summary>Values drawn over the shared material for this renderer only; null removes them.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        propertyBlock = block;
        if (block is null)
        {
            blockMaterial?.Dispose();
            blockMaterial = null;
        }
    }

    public void GetPropertyBlock(MaterialPropertyBlock block)
    {
        block.Clear();
        if (propertyBlock is null)
            return;
        foreach (var (name, value) in propertyBlock.Values)
            block.SetVector(name, value);
    }

    public override void Draw(DrawContext context)
    {
        context.UseTransform(Transform);
        var material = DrawnMaterial();
        var texture = Texture ?? material?.MainTexture;
        var color = material is null ? Color : SpriteRenderer.Multiply(Color, material.Color);
        drawing.Draw(context, Mesh, texture, color, material);
    }

    private Material? DrawnMaterial()
    {
        if (propertyBlock is null || Material is null)
            return Material;
        if (blockMaterial is null || !ReferenceEquals(blockMaterial.Shader, Material.Shader))
        {
            blockMaterial?.Dispose();
            blockMaterial = new Material(Material);
        }
        foreach (var (name, value) in propertyBlock.Values)
            blockMaterial.SetVector(name, value);
        return blockMaterial;
    }

    public override bool HitTest(Vector2 worldPoint) => Mesh.Contains(ToLocal(worldPoint));

    protected internal override void OnDestroy()
    {
        drawing.Dispose();
        blockMaterial?.Dispose();
    }
}
