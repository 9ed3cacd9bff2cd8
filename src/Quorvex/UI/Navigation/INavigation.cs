using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

/// <summary>A screen stack: screens are opened by type with an intent and awaited through their close tasks.</summary>
public interface INavigation
{
    event Action<UIScreenWithoutIntent>? ScreenResumed;

    event Action<UIScreenWithoutIntent>? ScreenPushed;

    TScreen Push<TScreen, TIntent>(TIntent? intent, bool animated) where TScreen : UIScreen<TIntent>;

    TScreen Push<TScreen>(bool animated) where TScreen : UIScreen<EmptyIntent>;

    /// <summary>Pops one screen, then pushes; the screen below is not resumed in between.</summary>
    Task<TScreen> NavigateTo<TScreen, TIntent>(TIntent? intent, bool pushWithOpenAnimation, bool popWithCloseAnimation)
        where TScreen : UIScreen<TIntent>;

    /// <summary>Completes when the top is gone (after its close animation when animated) and the new top resumed.</summary>
    Task Pop(bool animated);

    void PopToRoot(bool animated);

    /// <summary>The yes/no popup: true for yes, false for no.</summary>
    Task<bool> ShowPopup<TPopup>(SimplePopupIntent popupIntent, bool forceNativePopup) where TPopup : UIScreen<SimplePopupIntent>;

    /// <summary>The screens, bottom first.</summary>
    IReadOnlyList<UIScreenWithoutIntent> Stack { get; }

    /// <summary>Holds input off for a reason; reasons are not counted.</summary>
    void DisableInput(string key);

    void EnableInput(string key);
}
