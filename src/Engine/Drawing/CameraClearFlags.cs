/*
 * A camera's clearing mode; SolidColor is both the zero value and Camera's default.
 */
namespace Engine.Drawing;

public enum CameraClearFlags
{
    SolidColor,
    Nothing,
}
