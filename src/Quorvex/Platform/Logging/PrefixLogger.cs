namespace Quorvex.Platform.Logging;

/// <summary>Writes its prefix and the message to its target.</summary>
public sealed class PrefixLogger : ILegacyLogger
{
    public string Prefix { get; set; } = string.Empty;

    public ILegacyLogger? Logger { get; set; }

    public void Log(string message) => Logger?.Log(Prefix.Length == 0 ? message : Prefix + message);
}
