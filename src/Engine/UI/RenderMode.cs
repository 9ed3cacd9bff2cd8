namespace Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over the world in screen pixels; the canvas fills the window.</summary>
    ScreenSpaceOverlay,

    /// <summary>A rect placed in the world like any other object.</summary>
    WorldSpace,
}
