/*
 * Takes the flat position from the base provider, turns its offset from the board's centre about
 * the X axis and adds the centre back, with the same quaternion that TileRotation reports, so
 * tiles lie in the tilted plane.
 */
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Geometry;

/// <summary>The board tilted by 25 degrees about the horizontal line through its centre.</summary>
public sealed class FixedSizeTileWorldPositionProviderRotatedTiles(TileViewSettings settings) : FixedSizeTileWorldPositionProvider(settings)
{
    public const float TiltDegrees = 25f;

    private static readonly Quaternion Tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, TiltDegrees * MathF.PI / 180f);

    public override Quaternion TileRotation => Tilt;

    public override Vector3 GetWorldPosition(Vector4Int position)
    {
        var p = base.GetWorldPosition(position);
        var c = Settings.BoardCenterPoint;
        // The offset enters with z 0, so the layer's depth is added afterwards unturned: 100 units
        // above the centre becomes about 90.6 up and 42.3 deeper.
        var v = Vector3.Transform(new Vector3(p.X - c.X, p.Y - c.Y, 0), Tilt);
        return new Vector3(c.X + v.X, c.Y + v.Y, p.Z + v.Z);
    }
}
