/*
 * Puts one prefix before legacy log lines by wrapping the logger of the requested level, giving
 * null when the group is disabled or that level has no logger.
 */
namespace Quorvex.Platform.Logging;

/// <summary>A named group of legacy log lines with one prefix; a disabled group gives no logger.</summary>
public sealed class LogGroup(string name)
{
    private readonly PrefixLogger prefixLogger = new();

    public string Name { get; } = name;

    public bool Enabled { get; set; } = true;

    public string Prefix
    {
        get => prefixLogger.Prefix;
        set => prefixLogger.Prefix = value;
    }

    public ILegacyLogger? Error => GetLogger(Logs.Error);

    public ILegacyLogger? Warning => GetLogger(Logs.Warning);

    public ILegacyLogger? Info => GetLogger(Logs.Info);

    public ILegacyLogger? Verbose => GetLogger(Logs.Verbose);

    public ILegacyLogger? GetLogger(ILegacyLogger? logger)
    {
        if (logger is null || !Enabled)
            return null;
        // The one wrapper is repointed on each call, so use the result before asking for another
        // level.
        prefixLogger.Logger = logger;
        return prefixLogger;
    }
}
