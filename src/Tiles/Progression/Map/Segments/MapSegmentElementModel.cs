namespace Tiles.Progression.Map.Segments;

/// <summary>Where one decoration stands, how large it is and how it is turned.</summary>
public sealed class MapSegmentElementModel
{
    public MapSegmentElement? Template { get; init; }

    public MapTemplate<MapSegmentElement>? Source { get; init; }

    public float Radius { get; init; }

    public Vector3 Position { get; init; }

    public Vector3 LocalPosition { get; init; }

    public Vector3 LocalScale { get; init; } = Vector3.One;

    public Vector3 LocalEulerAngles { get; init; }
}
