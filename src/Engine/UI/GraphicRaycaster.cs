using Engine.Drawing;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A canvas's switch for pointers: while it is off, nothing under the canvas takes a pointer and what lies behind
/// gets it (a navigation stack turns it off while a screen animates away).
/// </summary>
public sealed class GraphicRaycaster : Component, IRenderGroup
{
    /// <summary>Kept on the component rather than as a behaviour's enabled flag: the draw list skips disabled behaviours.</summary>
    public bool Enabled { get; set; } = true;

    float IRenderGroup.Alpha => 1f;

    bool IRenderGroup.BlocksRaycasts => Enabled;

    bool IRenderGroup.IgnoreParentGroups => false;
}
