namespace Tiles.BoardView.Destruction;

/// <summary>Stretches a piece of the storm (its dimming veil) over twice the screen, so no edge ever shows.</summary>
public sealed class TransformScreenSizeFitter : Behaviour
{
    protected override void Awake()
    {
        // Screen pixels in the units of the camera that draws the board.
        var unitsPerPixel = Camera.Main is { PixelsPerUnit: > 0 } camera ? 1f / camera.PixelsPerUnit : 1f;
        Transform.LocalScale = new Vector3(2f * Screen.Width * unitsPerPixel, 2f * Screen.Height * unitsPerPixel, 1f);
    }
}
