using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;

namespace Tiles.BoardView.Destruction;

/// <summary>Stretches a piece of the storm (its dimming veil) over twice the screen, so no edge ever shows.</summary>
public sealed class TransformScreenSizeFitter : Behaviour
{
    protected override void Awake() => Transform.LocalScale = new Vector3(2f * Screen.Width, 2f * Screen.Height, 1f);
}
