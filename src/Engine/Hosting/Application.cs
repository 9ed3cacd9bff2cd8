using Engine.Loop;

namespace Engine.Hosting;

/// <summary>Static face of the current run's application state. Keeps no state of its own.</summary>
public static class Application
{
    private static AppLifecycle Lifecycle => Runtime.Current.Service<AppLifecycle>();

    public static bool IsFocused => Lifecycle.HasFocus;

    public static bool IsPaused => Lifecycle.IsPaused;

    public static bool IsQuitting => Lifecycle.IsQuitting;

    public static int TargetFrameRate
    {
        get => Lifecycle.TargetFrameRate;
        set => Lifecycle.TargetFrameRate = value;
    }

    public static LaunchValues LaunchValues => Runtime.Current.Service<LaunchValues>();

    private static DeviceNetwork Links => Runtime.Current.Service<DeviceNetwork>();

    public static NetworkReachability InternetReachability => Links.InternetReachability;

    /// <summary>The link the app was launched with (the launch value "url"), else the last one opened; empty when none.</summary>
    public static string AbsoluteUrl => Links.AbsoluteUrl.Length > 0 ? Links.AbsoluteUrl : LaunchValues.Get(LaunchUrlValue, string.Empty);

    public const string LaunchUrlValue = "url";

    public static event Action<string>? DeepLinkActivated
    {
        add => Links.DeepLinkActivated += value;
        remove => Links.DeepLinkActivated -= value;
    }

    /// <summary>Asks the host to close: it raises focus lost, pause and quit, then stops the app.</summary>
    public static void Quit() => Lifecycle.RequestQuit();
}
