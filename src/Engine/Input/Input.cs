using Engine.Loop;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>Static face of the current run's input. Keeps no state of its own.</summary>
public static class Input
{
    private static InputSystem System => InputSystem.Current;

    /// <summary>Escape, the back key, went down this frame and no one has taken it yet.</summary>
    public static bool BackPressed => Runtime.Current.TryGetService<InputSystem>(out var input) && input.BackPressed;

    public static bool UseBack() => System.UseBack();

    public static bool GetKey(Key key) => System.GetKey(key);

    public static bool GetKeyDown(Key key) => System.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => System.GetKeyUp(key);

    public static string TextThisFrame => System.TextThisFrame;

    public static GameObject? Focused => System.Focused;

    public static void SetFocus(GameObject? target) => System.SetFocus(target);
}
