/*
 * Controls the overlay of a magic-match tile. Setup gives the renderer a material of its own and
 * shows the object when the tile type is known, or else hides it. Tints go to the renderers'
 * property blocks and leave the materials as they are.
 */
using Tiles.BoardView.Effects;
using Tiles.BoardView.Icons;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.MagicMatch;

/// <summary>The look of a magic-match tile: a lavender body with the wand glowing in a turning aura.</summary>
public sealed class TileMagicMatchFXController : BaseTileOverlay, IPoolable<Engine.Scenes.Transform, IPool>
{
    private Material? materialInstance;
    private Material? materialClone;

    public OverlayTileRenderer? MeshRenderer { get; set; }

    /// <summary>The material to copy when the renderer has none of its own.</summary>
    public Material? MagicMatchMaterial { get; set; }

    public ImageSource? IconTexture { get; private set; }

    public void Setup(char tileType)
    {
        var known = TileType.IsType(tileType);
        if (known)
            BuildMaterial();
        ToggleVisible(known);
    }

    public void ToggleVisible(bool visible) => GameObject.SetActive(visible);

    public void SetColorForXController(Tile tile, TileColorProvider tileColorProvider) => SetTileColor(tileColorProvider.GetColor(tile.TileBrightness));

    public void SetTileColor(SKColor color)
    {
        // Set apart from the loop because the assigned renderer need not be among this object's
        // children; if it is, it just gets the same colour twice.
        if (MeshRenderer is not null)
            MeshRenderer.PropertyBlock.Color = color;
        foreach (var renderer in GetComponentsInChildren<OverlayTileRenderer>())
            renderer.PropertyBlock.Color = color;
    }

    private void BuildMaterial()
    {
        // A renderer assigned beforehand wins over one found on this object.
        MeshRenderer ??= GetComponent<OverlayTileRenderer>();
        if (MeshRenderer is null)
            return;
        var shared = MeshRenderer.SharedMaterial;
        if (shared is null)
        {
            Log.Warning("Shader material is null");
            shared = MagicMatchMaterial;
        }
        if (shared is null)
            return;
        // Copied only once: after the first setup SharedMaterial is the previous clone, so this
        // kept copy is what stops each new clone from being built on the last.
        materialInstance ??= new Material(shared);
        materialClone = new Material(materialInstance);
        MeshRenderer.SharedMaterial = materialClone;
        IconTexture = materialClone.GetTexture(OverlayTileRenderer.IconTextureProperty);
        if (IconTexture is null)
            Log.Warning("Icon texture is not assigned in the shader material.");
    }
}
