/*
 * Draws and hit-tests a mesh in the object's local space, leaving the vertex work to MeshDrawing.
 * On each draw, DrawnMaterial picks the shared material or a private copy carrying the property
 * block's values, and texture and tint are resolved from that choice. TryGetCachedLook condenses
 * the inputs into a rectangle and a hash.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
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
    /// <summary>
    /// Owned by this renderer, unlike Material, so it is disposed when the block is removed, the
    /// shader changes or the object is destroyed.
    /// </summary>
    private Material? blockMaterial;

    public bool HasPropertyBlock => propertyBlock is not null;

    /// <summary>Values drawn over the shared material for this renderer only; null removes them.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        // The block is held by reference, so later edits to it show in the next draw.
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
        // The material's colour may already come from the property block, as the block's values
        // were written to the copy above.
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
        // Rewriting unchanged values is cheap: SetVector bumps the version only when a value
        // differs, so the cached effect survives.
        foreach (var (name, value) in propertyBlock.Values)
            blockMaterial.SetVector(name, value);
        return blockMaterial;
    }

    /// <summary>Its mesh's bounds, and its mesh, texture, tint, material and this renderer's own values.</summary>
    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        localBounds = default;
        look = 0;
        // MeshDrawing draws nothing below three indices, so an empty rectangle and a zero look
        // describe the result.
        if (Mesh.Triangles.Count < 3)
            return true;
        var bounds = Mesh.Bounds;
        // A material's blur spreads the mesh about three of its sigmas.
        var reach = 3 * (Material?.Blur ?? 0f);
        // With a blur of 2 the reach is 6, so a 10x10 mesh reports 22x22.
        localBounds = new WorldRect(bounds.X - reach, bounds.Y - reach, bounds.Width + (2 * reach), bounds.Height + (2 * reach));
        var own = 0;
        if (propertyBlock is not null)
        {
            // XOR makes the hash independent of the order in which the dictionary yields its
            // entries.
            foreach (var (name, value) in propertyBlock.Values)
                own ^= HashCode.Combine(name, value);
        }
        // Identity hashes help tell apart two meshes that happen to share a version number.
        look = HashCode.Combine(RuntimeHelpers.GetHashCode(Mesh), Mesh.Version, Texture is null ? 0 : RuntimeHelpers.GetHashCode(Texture),
            Color, Material?.Look ?? 0, own);
        return true;
    }

    public override bool HitTest(Vector2 worldPoint) => Mesh.Contains(ToLocal(worldPoint));

    protected internal override void OnDestroy()
    {
        drawing.Dispose();
        blockMaterial?.Dispose();
    }
}
