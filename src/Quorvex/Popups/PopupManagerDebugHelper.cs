namespace Quorvex.Popups;

/// <summary>
/// The public face of the manager's debug setters.
/// For the debug tools' popup counters; only tests call it yet.
/// </summary>
public static class PopupManagerDebugHelper
{
    public static void SetAppStartCount(int value) => PopupManager.Instance.DebugSetAppStart(value);

    public static void SetIdfaAppStartCount(int value) => PopupManager.Instance.DebugSetIdfaAppStart(value);

    public static void SetGameStartCount(int value) => PopupManager.Instance.DebugChangeGameStartCounter(value);
}
