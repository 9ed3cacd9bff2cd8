/*
 * Answers type questions about a navigation stack by testing instances, so a screen also matches
 * its base types. The searches that return a screen walk from the last index, the top, down to the
 * root, so the topmost match wins.
 */
using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

/// <summary>Looks for screens on a stack by type, from the top down.</summary>
public static class NavigationExtensions
{
    public static bool IsScreenOpen<TScreen>(this INavigation navigation, out TScreen? screen) where TScreen : UIScreenWithoutIntent
    {
        ArgumentNullException.ThrowIfNull(navigation);
        for (var i = navigation.Stack.Count - 1; i >= 0; i--)
        {
            if (navigation.Stack[i] is TScreen match)
            {
                screen = match;
                return true;
            }
        }
        screen = null;
        return false;
    }

    /// <summary>
    /// A null navigation counts as nothing open, and an empty type list gives false.
    /// </summary>
    public static bool IsAnyScreenOpen(this INavigation? navigation, params Type[] screenTypes) =>
        navigation is not null && navigation.Stack.Any(s => screenTypes.Any(t => IsScreenOfType(s, t)));

    /// <summary>
    /// Stack position decides, not the order of the types: with A below B, asking for A and B
    /// returns B.
    /// </summary>
    public static UIScreenWithoutIntent? GetScreenByTypeFromStack(this INavigation navigation, params Type[] screenTypes)
    {
        ArgumentNullException.ThrowIfNull(navigation);
        for (var i = navigation.Stack.Count - 1; i >= 0; i--)
        {
            if (screenTypes.Any(t => IsScreenOfType(navigation.Stack[i], t)))
                return navigation.Stack[i];
        }
        return null;
    }

    public static bool IsScreenOfType(UIScreenWithoutIntent screen, Type type) => type.IsInstanceOfType(screen);
}
