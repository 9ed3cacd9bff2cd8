/*
 * Checks how command-line arguments are split: keys the host knows fill its own properties, and
 * others become launch values under their name without the dashes. Malformed arguments must raise
 * a HostOptionsException whose message has no line break.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class HostOptionsTests
{
    [Fact]
    public void HostOptionsAreTakenAndEveryOtherKeyIsALaunchValue()
    {
        var options = HostOptions.Parse(["--gsurl", "http://127.0.0.1:5000", "--data-dir", "/tmp/x", "--seed=42", "--version"]);
        Assert.Equal("/tmp/x", options.DataDirectory);
        Assert.True(options.ShowVersion);
        Assert.False(options.ShowHelp);
        Assert.Equal(new Dictionary<string, string> { ["gsurl"] = "http://127.0.0.1:5000", ["seed"] = "42" }, options.LaunchValues);
        Assert.False(options.LaunchValues.ContainsKey("data-dir"));
    }

    /// <summary>
    /// "--data-dir" followed by "--help" is refused, because another option is not accepted as the
    /// missing value.
    /// </summary>
    [Theory]
    [InlineData("stray")]
    [InlineData("--gsurl")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--")]
    [InlineData("--data-dir=")]
    public void BadArgumentsSayWhatIsWrongInOneLine(params string[] args)
    {
        var error = Assert.Throws<HostOptionsException>(() => HostOptions.Parse(args));
        Assert.DoesNotContain('\n', error.Message);
    }
}
