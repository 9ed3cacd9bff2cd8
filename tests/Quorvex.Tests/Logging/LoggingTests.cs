/*
 * Checks how loggers are named and shared, how the level gates output, and how secrets are masked
 * in text. The level can be set through LoggerFactory.Default.Settings or the static Logger, and
 * both act on the same value. Tests that touch this shared state run inside a QuorvexRun, whose
 * launch arguments can pin the level and whose Entries hold what was logged.
 */
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;
using Quorvex.Tests.Support;
using SecretMask = Engine.Logging.SecretMask;

namespace Quorvex.Tests.Logging;

public sealed class LoggingTests
{
    /// <summary>
    /// Keeps each level handed to the plugin, in order, so that repeats can be counted.
    /// </summary>
    private sealed class LevelRecorder : ILogLevelPlugin
    {
        public List<int> Levels { get; } = [];

        public void SetLogLevel(int level) => Levels.Add(level);
    }

    [Fact]
    public void PrefixesSkipBlankTagsAndLoggersAreSharedByPrefix()
    {
        using var run = new QuorvexRun();
        // Blank and null tags leave no empty brackets behind, and the prefix ends in one space.
        Assert.Equal("[QVXSDK] ", LoggerFactory.CreateFullPrefix(["QVXSDK", "  ", null], null));
        Assert.Equal("[QVXSDK][Analytics]<Foo> ", LoggerFactory.CreateFullPrefix(["QVXSDK", "Analytics"], "Foo"));
        Assert.Same(LoggerFactory.Default.GetLogger("QVXSDK", "Ads"), LoggerFactory.Default.GetLogger("QVXSDK", "Ads"));
        Assert.Same(Log.Logger, LoggerFactory.Default.GetLogger());
    }

    [Fact]
    public void LevelsGateHandlersOnBothFaces()
    {
        using var run = new QuorvexRun();
        var settings = LoggerFactory.Default.Settings;
        var logger = LoggerFactory.Default.GetLogger("QVXSDK");
        settings.LogLevel = LogLevel.Warning;
        // A level that is gated off has a null handler, so callers need a null-conditional call.
        Assert.NotNull(logger.Error);
        Assert.NotNull(logger.Warning);
        Assert.Null(logger.Info);
        Logger.Log("hidden");
        Logger.LogWarning("shown");
        Assert.DoesNotContain(run.Entries, e => e.Message == "hidden");
        Assert.Contains(run.Entries, e => e.Message == "shown");

        // None is not kept as a level: it reads back as Error on both faces.
        Logger.LogLevel = LegacyLogLevel.None;
        Assert.Equal(LegacyLogLevel.Error, Logger.LogLevel);
        Assert.Equal(LogLevel.Error, settings.LogLevel);
    }

    [Fact]
    public void ALaunchOverridePinsTheLevelAndThePluginHearsEachSet()
    {
        using var run = new QuorvexRun(new Dictionary<string, string> { ["qvxloglevel"] = "VERBOSE" });
        var recorder = new LevelRecorder();
        PlatformPlugins.Current.Logging = recorder;
        var settings = LoggerFactory.Default.Settings;
        settings.LogLevel = LogLevel.Error;
        settings.LogLevel = LogLevel.Warning;
        Assert.Equal(LogLevel.Verbose, settings.LogLevel);
        // Two sets give three calls, so the plugin also hears the level once outside them. Each
        // call carries the pinned level, not Error or Warning.
        Assert.Equal([3, 3, 3], recorder.Levels);
        Assert.Contains(run.Entries, e => e.Message == "[QVXSDK] Using --qvxloglevel override \"VERBOSE\"");
    }

    /// <summary>
    /// Only the value is replaced: the key, the spacing and the neighbouring fields stay, in JSON
    /// and in a query alike.
    /// </summary>
    [Theory]
    [InlineData("{\"token\":\"abc\",\"n\":1}", "{\"token\":\"***\",\"n\":1}")]
    [InlineData("{\"idfa\" : \"1234\"}", "{\"idfa\" : \"***\"}")]
    [InlineData("https://x.invalid/a?push_token=abc&b=2", "https://x.invalid/a?push_token=***&b=2")]
    [InlineData("no secrets here", "no secrets here")]
    public void SecretsAreMasked(string text, string masked) => Assert.Equal(masked, SecretMask.Mask(text));
}
