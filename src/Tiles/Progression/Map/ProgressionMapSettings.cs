using Quorvex.UI.Paths;
using Tiles.Progression.Map.Camera;

namespace Tiles.Progression.Map;

/// <summary>The map's authored layout: levels per segment, segment size, blending and the path of one segment.</summary>
public sealed class ProgressionMapSettings
{
    public float levelsPerSegment { get; set; } = 10f;

    public bool useHalfOffset { get; set; } = true;

    public Vector2 segmentSize { get; set; } = new(2400, 1800);

    public float blendingAreaSize { get; set; } = 600f;

    public float expandMarginTop { get; set; } = 2000f;

    public float expandMarginBottom { get; set; } = 2000f;

    public float levelUnlockingAnimationDelay { get; set; } = 0.4f;

    public BezierPath mainPath { get; set; } = new();

    public MapCameraController? mapCameraController { get; set; }
}
