using Quorvex.UI.Paths;
using Tiles.Progression.Map.Nodes;

namespace Tiles.Progression.Map.Look;

/// <summary>The authored shape of the map: one segment's size, how many levels it holds, and its winding path.</summary>
public static class MapLayout
{
    public static readonly Vector2 SegmentSize = new(3600, 1800);
    /// <summary>The box the path winds in: narrow enough that the home screen's badge columns at the edges cover no node.</summary>
    public static readonly Vector2 PathRect = new(480, 1800);
    public const float LevelsPerSegment = 10f;
    public const float Curvature = 0.55f;

    /// <summary>Sorting layers of the map, back to front.</summary>
    public const int BackgroundLayer = -40;
    public const int DecorationLayer = -30;
    public const int PathLayer = -20;
    public const int NodeLayer = -10;
    public const int BarrierLayer = -6;
    public const int DesaturationLayer = -5;
    public const int MistLayer = -4;

    /// <summary>A new copy of one segment's path, baked coarsely: a point every 16 map units.</summary>
    public static BezierPath CreatePath()
    {
        var path = new BezierPath { PixelsPerUnit = 1, BakeInterval = 16f };
        MapLine.Fill(path, PathRect, Curvature);
        return path;
    }
}
