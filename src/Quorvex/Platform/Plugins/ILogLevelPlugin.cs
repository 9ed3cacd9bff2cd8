namespace Quorvex.Platform.Plugins;

/// <summary>The native logging plugin, told the current level (0 to 3) so that it logs at the same one.</summary>
public interface ILogLevelPlugin
{
    void SetLogLevel(int level);
}
