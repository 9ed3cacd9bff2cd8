using Engine.Hosting;

namespace Quorvex.Platform.Plugins;

/// <summary>Launch values of this run.</summary>
public static class CommandLine
{
    /// <summary>The value of the launch argument, or null when it was not passed.</summary>
    public static string? Get(string argumentName) => Application.LaunchValues.Get(argumentName);
}
