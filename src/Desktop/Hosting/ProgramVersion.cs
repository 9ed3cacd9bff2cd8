using System.Reflection;

namespace Desktop.Hosting;

/// <summary>The program's version, as <c>--version</c> prints it and the log's first line names it.</summary>
public static class ProgramVersion
{
    /// <summary>x.y.z, without the build metadata that the compiler appends.</summary>
    public static string Text
    {
        get
        {
            var assembly = typeof(ProgramVersion).Assembly;
            var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
            return informational?.Split('+')[0] ?? assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        }
    }
}
