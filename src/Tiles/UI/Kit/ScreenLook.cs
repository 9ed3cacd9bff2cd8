namespace Tiles.UI.Kit;

/// <summary>How a screen of the kit comes and goes.</summary>
public enum ScreenLook
{
    /// <summary>Fades in and settles from a slight zoom; for screens that fill the window.</summary>
    FullScreen,

    /// <summary>Pops in from small with a bounce and shrinks away; for popups over other screens.</summary>
    Popup,
}
