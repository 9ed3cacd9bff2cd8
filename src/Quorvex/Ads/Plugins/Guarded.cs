using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Plugins;

/// <summary>Runs a plugin call whose failure must stay with it: logged, never thrown on.</summary>
public static class Guarded
{
    public static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }
}
