/*
 * Carries a popup's texts, button actions and shown event to whoever displays it. The no action
 * and the event can be given only through the constructor, while the rest can be set at any time
 * before showing.
 */
using Quorvex.Analytics.Hub;

namespace Quorvex.UI.Navigation;

/// <summary>What a yes/no popup says; a non-empty key wins over its plain text.</summary>
public class SimplePopupIntent
{
    public SimplePopupIntent() { }

    public SimplePopupIntent(Action? noButtonAction, Event? screenShownEvent = null)
    {
        NoButtonAction = noButtonAction;
        ScreenShownEvent = screenShownEvent;
    }

    /// <summary>
    /// When false, the native route shows a single button and uses neither the no text nor the no
    /// action.
    /// </summary>
    public bool HasNoButton { get; set; } = true;

    public string? Title { get; set; } = "Warning";

    public string? Message { get; set; }

    public string? YesButtonText { get; set; } = "Yes";

    public string? NoButtonText { get; set; } = "No";

    public string? TitleKey { get; set; }

    public string? MessageKey { get; set; }

    public string? YesButtonTextKey { get; set; }

    public string? NoButtonTextKey { get; set; }

    public Action? YesButtonAction { get; set; }

    public Action? NoButtonAction { get; }

    public Event? ScreenShownEvent { get; }
}
