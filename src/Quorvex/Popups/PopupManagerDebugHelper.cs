namespace Quorvex.Popups;

/// <summary>The public face of the manager's debug setters.</summary>
public static class PopupManagerDebugHelper
{
    public static void SetAppStartCount(int value) => PopupManager.Instance.DebugSetAppStart(value);

    public static void SetIdfaAppStartCount(int value) => PopupManager.Instance.DebugSetIdfaAppStart(value);

    public static void SetGameStartCount(int value) => PopupManager.Instance.DebugChangeGameStartCounter(value);
}
