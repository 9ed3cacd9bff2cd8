/*
 * Chooses whether TextLayout sets lines at the box's left, middle or right.
 */
namespace Engine.Text;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
