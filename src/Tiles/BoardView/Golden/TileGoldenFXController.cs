/*
 * Drives a golden tile's look by writing shader values into the renderer's property block and by
 * tweening the overlay's own transform. Setup must run first: it resets those values and sets
 * hasBlock, which lets Update and SetGoldenOverlayEffect write each frame. Chipping, collecting
 * and the flight to the counter are separate calls, each returning a task to await. OnDespawned
 * clears the state, so a pooled overlay stays inert until its next Setup.
 */
using Engine.Particles;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Golden;

/// <summary>
/// The golden look of a golden tile: gold body and icon, a light band sweeping over every golden tile, cracks that
/// deepen as it is chipped, and the flight to the event's counter when it is collected.
/// </summary>
public sealed class TileGoldenFXController : BaseTileOverlay, IPoolable<Engine.Scenes.Transform, IPool>
{
    public const int MinFragments = 0;
    public const int MaxFragments = 4;

    /// <summary>The tint of a golden tile that lies under another.</summary>
    public static readonly Vector4 Grey = new(0.6652f, 0.6796f, 0.7768f, 1f);

    private bool canDoIdleGlint = true;
    /// <summary>
    /// True from a Setup that found a property block until OnDespawned; the per-frame writers do
    /// nothing while it is false.
    /// </summary>
    private bool hasBlock;

    public GoldenTileRenderer? WrapperRenderer { get; set; }

    public Material? GoldenTileMaterial { get; set; }

    public GoldenTileIconColorProcessor? IconColorProcessor { get; set; }

    public bool UseGoldenColorProcessor { get; set; } = true;

    public ParticleSystem? FragmentationParticles { get; set; }

    public ClipPlayer? CollectedAnimation { get; set; }

    public AnimationCurve CollectMoveXCurve { get; set; } = AnimationCurve.FromEase(Ease.InOutSine);

    public AnimationCurve CollectMoveYCurve { get; set; } = AnimationCurve.FromEase(Ease.InBack);

    public float FragmentAnimWaitDurationInSeconds { get; set; } = 1f;

    public bool CanDoIdleGlint => canDoIdleGlint;

    /// <summary>
    /// Read afresh from the renderer on each use and null without one, so callers must test it.
    /// </summary>
    private Material? Block => WrapperRenderer?.PropertyBlock;

    public void Setup(char tileType, Sprite? tileIcon, bool shouldStartGreyed)
    {
        if (!TileType.IsType(tileType))
        {
            ToggleVisible(false);
            return;
        }
        ToggleVisible(true);
        // Only the classic type has its material assigned here; other types keep whatever the
        // renderer already holds.
        if (tileType == TileType.Classic && GoldenTileMaterial is not null)
            SetMaterials(GoldenTileMaterial);
        if (Block is { } block)
        {
            block.SetFloat(GoldenMaterialProperties.BreakAmount, 0f);
            if (tileIcon is not null)
            {
                block.SetTexture(GoldenMaterialProperties.IconTexture, tileIcon.Source);
                if (UseGoldenColorProcessor)
                    IconColorProcessor?.SetUpGoldenTileMaterial(tileIcon);
            }
            // These are starting values: Update overwrites the sweep time on its next run, and
            // ToggleGrey below sets the glow again.
            block.SetFloat(GoldenMaterialProperties.PassoverTime, 0f);
            block.SetFloat(GoldenMaterialProperties.PassoverGlowPow, 1f);
            hasBlock = true;
        }
        CollectedAnimation?.GameObject.SetActive(false);
        canDoIdleGlint = true;
        // Must follow the glow reset above, because a greyed tile lowers that glow from 1 to 0.3.
        ToggleGrey(shouldStartGreyed);
    }

    public void ToggleGrey(bool isUnderneathOtherTile)
    {
        if (Block is not { } block)
            return;
        block.SetVector(GoldenMaterialProperties.Color, isUnderneathOtherTile ? Grey : Vector4.One);
        block.SetFloat(GoldenMaterialProperties.PassoverGlowPow, isUnderneathOtherTile ? 0.3f : 1f);
    }

    protected override void Update()
    {
        if (!hasBlock || Block is not { } block)
            return;
        // With the idle glint off this writes 0, the same value Glint gives once the band has
        // passed.
        block.SetFloat(GoldenMaterialProperties.PassoverTime, canDoIdleGlint ? Glint((float)Time.Seconds, BoardPosition()) : 0f);
    }

    /// <summary>
    /// Where the sweep stands on a tile at a place of the board: a band crosses the board diagonally from the
    /// lower left every 3.125 seconds; 1 before it reaches the tile, falling to 0 as it passes.
    /// </summary>
    public static float Glint(float seconds, Vector3 worldPosition)
    {
        // The factor 0.32 gives a cycle of 1 / 0.32 = 3.125 seconds, with t running from 0 up to
        // 1.
        var t = Math.Clamp(seconds * 0.32f % 1f, 0f, 1f);
        // Averages the two axes over a 960 by 1100 area centred on the origin: the lower left
        // corner gives 0, the centre 0.5 and the upper right 1.
        var p = Math.Clamp((Math.Clamp((worldPosition.X + 480f) / 960f, 0f, 1f) + Math.Clamp((worldPosition.Y + 550f) / 1100f, 0f, 1f)) * 0.5f, 0f, 1f);
        var d = p - t;
        // The fall spans 0.25 either side of the tile's place. At the centre (p = 0.5) the result
        // is 1 up to t = 0.25, 0.5 at t = 0.5 and 0 from t = 0.75.
        return d < -0.25f ? 0f : Math.Clamp((MathF.Min(d, 0.25f) + 0.25f) * 2f, 0f, 1f);
    }

    /// <summary>The overlay's place on the board: its position about the board's centre, where the tiles hang.</summary>
    private Vector3 BoardPosition()
    {
        // Measuring in the space of the tile view's parent keeps the sweep in step when the board
        // is moved or scaled; without such a parent the world position serves.
        var view = GetComponentInParent<BaseTileView>();
        if (view?.Transform.Parent is not { } board)
            return Transform.Position;
        return board.InverseTransformPoint(Transform.Position);
    }

    public async Task SetChippingPhase(int value)
    {
        Block?.SetFloat(GoldenMaterialProperties.BreakAmount, value);
        // Phase 0 only clears the cracks, so it returns without shake or wait.
        if (value < 1)
            return;
        // Ends tweens left from an earlier chip, which would otherwise fight over the same scale.
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        Transform.TweenScale(Vector3.One, 1f).SetDelay(0.25f).SetEase(Ease.Linear);
        Transform.ShakeRotation(0.6f, new Vector3(15f, 0f, 0f), 10f, 90f, fadeOut: true);
        // The task follows this real-time wait, not the tweens: by default it ends after 1 second,
        // while the scale settles at 0.25 + 1 = 1.25 seconds.
        await Wait.Delay(Wait.ToMilliseconds(FragmentAnimWaitDurationInSeconds), TimeKind.Real, Lifetime);
    }

    public void PlayChippingParticles() => FragmentationParticles?.Play();

    public Task DoCollectAnimation()
    {
        CollectedAnimation?.GameObject.SetActive(true);
        // Holds the idle sweep at 0 from the next Update; Setup or OnDespawned turns it on again.
        canDoIdleGlint = false;
        Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        Transform.TweenScale(Vector3.One, 0.4f).SetDelay(0.15f);
        var length = 0f;
        if (CollectedAnimation is { } clips && clips.DefaultClip is { } clip)
        {
            clips.Play();
            length = clip.Length;
        }
        // Without a default clip the length stays 0, so there is no clip time to wait for.
        return Wait.Delay(Wait.ToMilliseconds(length), TimeKind.Scaled, Lifetime);
    }

    public Task MoveSelfToTileCounter(Vector3 counterTarget)
    {
        var sequence = Tweens.Sequence().SetLate().SetLink(GameObject);
        // X and Y share the 0.8 seconds but ease differently, which bends the path; the shrink
        // starts at 0.4 and lasts 0.4, so all three end together.
        sequence.Insert(0f, Transform.TweenPositionX(counterTarget.X, 0.8f).SetEase(CollectMoveXCurve));
        sequence.Insert(0f, Transform.TweenPositionY(counterTarget.Y, 0.8f).SetEase(CollectMoveYCurve));
        sequence.Insert(0.4f, Transform.TweenScale(0.5f, 0.4f).SetEase(Ease.InQuart));
        sequence.OnComplete(() =>
        {
            GameObject.SetActive(false);
            // Undoes the flight's offset and shrink once hidden, so the overlay can be shown again
            // in place at full size.
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalScale = Vector3.One;
        });
        return sequence.AsTask();
    }

    public void SetGoldenOverlayEffect(float value, float blend01)
    {
        if (!hasBlock || Block is not { } block)
            return;
        block.SetFloat(GoldenMaterialProperties.GoldOverflowValue, value);
        block.SetFloat(GoldenMaterialProperties.GoldOverflowBlend01, blend01);
    }

    public void SetMaterials(Material material)
    {
        // Kept as well as applied, so a later Setup of a classic tile uses the same material.
        GoldenTileMaterial = material;
        if (WrapperRenderer is not null)
            WrapperRenderer.SharedMaterial = material;
    }

    public void ToggleVisible(bool visible) => GameObject.SetActive(visible);

    public override void OnDespawned()
    {
        hasBlock = false;
        canDoIdleGlint = true;
        Block?.SetFloat(GoldenMaterialProperties.BreakAmount, 0f);
        base.OnDespawned();
    }
}
