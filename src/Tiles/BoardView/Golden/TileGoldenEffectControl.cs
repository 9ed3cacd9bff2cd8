namespace Tiles.BoardView.Golden;

/// <summary>Feeds two values that the golden overlay's clips animate into its overflow shine, every frame.</summary>
public sealed class TileGoldenEffectControl : Behaviour
{
    public TileGoldenFXController? FxController { get; set; }

    public float GoldenOverflowControl { get; set; }

    public float GoldBlend01Control { get; set; }

    protected override void Update() => FxController?.SetGoldenOverlayEffect(GoldenOverflowControl, GoldBlend01Control);
}
