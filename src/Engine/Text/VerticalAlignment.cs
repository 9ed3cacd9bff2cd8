/*
 * Picks a text's vertical place in its box; TextStyle defaults to Middle.
 */
namespace Engine.Text;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
