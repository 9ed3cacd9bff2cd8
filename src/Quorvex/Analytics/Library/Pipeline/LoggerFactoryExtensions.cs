using Quorvex.Platform.Logging;

namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>
/// The analytics library's loggers, tagged "QVXSDK" and "Analytics", for the library's sinks (the typed one for the
/// Firebase sink); no sink asks for them yet.
/// </summary>
public static class LoggerFactoryExtensions
{
    public static ILogger GetAnalyticsLogger(this ILoggerFactory factory) => factory.GetLogger("QVXSDK", "Analytics");

    public static ILogger<T> GetAnalyticsLogger<T>(this ILoggerFactory factory) => factory.GetLogger<T>("QVXSDK", "Analytics");
}
