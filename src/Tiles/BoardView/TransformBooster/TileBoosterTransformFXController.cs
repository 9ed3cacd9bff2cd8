using Tiles.BoardView.Effects;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;
using Tiles.UI.Effects;

namespace Tiles.BoardView.TransformBooster;

/// <summary>
/// The transform booster's look on one tile: a magic seed falls onto it from a random side, bursts, and the old icon
/// goes under the flash; the body with its new icon shows again when the overlay is gone.
/// </summary>
public sealed class TileBoosterTransformFXController : BaseTileOverlay, IPoolable<Engine.Scenes.Transform, IPool>
{
    public const string StartTriggerName = "Start";
    public const string IdleStateName = "Idle";
    public const string ReadyStateName = "Ready";

    public static readonly int StartTrigger = Animator.StringToHash(StartTriggerName);
    public static readonly int IdleState = Animator.StringToHash(IdleStateName);

    public OverlayTileRenderer? MainWrapperRenderer { get; set; }

    public OverlayTileRenderer? IconRenderer { get; set; }

    public Material? ClassicTileMaterial { get; set; }

    public Transform? SeedRandomPositionContainer { get; set; }

    public Transform? SeedFallingRotationContainer { get; set; }

    public Animator? Animator { get; set; }

    public void Setup(char tileType, SKColor color, ImageSource? tileIcon)
    {
        if (!TileType.IsType(tileType))
        {
            ToggleVisible(false);
            return;
        }
        ToggleVisible(true);
        Animator?.Play(ReadyStateName);
        if (tileType == TileType.Classic && MainWrapperRenderer is not null && ClassicTileMaterial is not null)
            MainWrapperRenderer.SharedMaterial = ClassicTileMaterial;
        if (IconRenderer is not null)
        {
            if (tileIcon is not null)
                IconRenderer.PropertyBlock.SetTexture(OverlayTileRenderer.IconTextureProperty, tileIcon);
            IconRenderer.PropertyBlock.Color = color;
        }
        if (MainWrapperRenderer is not null)
            MainWrapperRenderer.PropertyBlock.Color = color;
    }

    public void SetTileColor(SKColor color)
    {
        if (IconRenderer is not null)
            IconRenderer.PropertyBlock.Color = color;
        if (MainWrapperRenderer is not null)
            MainWrapperRenderer.PropertyBlock.Color = color;
    }

    public void ToggleVisible(bool visible) => GameObject.SetActive(visible);

    public async Task PlayAnimation()
    {
        // The board is seen flat, so the seed's own spin turns in the screen's plane; the lane's turn about the
        // vertical axis still sets from how far to the side it falls.
        if (SeedFallingRotationContainer is not null)
            SeedFallingRotationContainer.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, EffectsRandom.Range(0f, 360f) * MathF.PI / 180f);
        if (SeedRandomPositionContainer is not null)
            SeedRandomPositionContainer.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, EffectsRandom.Range(-90f, 90f) * MathF.PI / 180f);
        await Wait.Delay((int)(EffectsRandom.Range(0f, 0.5f) * 1000f), TimeKind.Real, Lifetime);
        if (Animator is null)
            return;
        Animator.SetTrigger(StartTrigger);
        await Animator.WaitForState(IdleState);
    }

    public override void OnDespawned()
    {
        IconRenderer?.PropertyBlock.SetTexture(OverlayTileRenderer.IconTextureProperty, null);
        base.OnDespawned();
    }

    /// <summary>Makes the overlay under a parent; the scene backs it with a pool of its template.</summary>
    public sealed class Factory : Factory<Engine.Scenes.Transform, TileBoosterTransformFXController>;
}
