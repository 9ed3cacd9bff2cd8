namespace Quorvex.Platform.Logging;

/// <summary>Raises a shared callback subscriber by subscriber: one that throws is logged and the others still run.</summary>
public static class ActionExtensions
{
    public static void SafeInvoke(this Action action)
    {
        foreach (var subscriber in action.GetInvocationList())
        {
            try
            {
                ((Action)subscriber)();
            }
            catch (Exception exception)
            {
                Logger.LogException(exception);
            }
        }
    }

    public static void SafeInvoke<T>(this Action<T> action, T param)
    {
        foreach (var subscriber in action.GetInvocationList())
        {
            try
            {
                ((Action<T>)subscriber)(param);
            }
            catch (Exception exception)
            {
                Logger.LogException(exception);
            }
        }
    }
}
