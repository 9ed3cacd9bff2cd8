/*
 * Pins how a command line splits into the host's own options and the launch values. Each test
 * passes an argument array to HostArguments.Parse and checks either the parsed result or the start
 * of the CommandLineException message. No state is shared, so the tests can run in any order.
 */
using Desktop.CommandLine;

namespace Desktop.Tests;

public sealed class HostArgumentsTests
{
    [Fact]
    public void HostOptionsAreTakenAndEveryOtherPairIsALaunchValue()
    {
        // Mixes both spellings, "--name value" and "--name=value". The last pair shows that a
        // value may begin with a single dash, while a following "--help" leaves "--data-dir"
        // without its value.
        var parsed = HostArguments.Parse(["--data-dir", "/tmp/save", "--gsurl", "http://127.0.0.1:5000", "--level=12", "--name", "-x"]);

        Assert.Equal("/tmp/save", parsed.DataDir);
        Assert.False(parsed.ShowHelp);
        Assert.False(parsed.ShowVersion);
        Assert.Equal(
            new Dictionary<string, string> { ["gsurl"] = "http://127.0.0.1:5000", ["level"] = "12", ["name"] = "-x" },
            parsed.LaunchValues);
    }

    [Theory]
    [InlineData(new[] { "--help" }, true, false)]
    [InlineData(new[] { "-h" }, true, false)]
    [InlineData(new[] { "--version" }, false, true)]
    [InlineData(new string[0], false, false)]
    public void HelpAndVersionAreFlags(string[] args, bool help, bool version)
    {
        var parsed = HostArguments.Parse(args);
        Assert.Equal((help, version), (parsed.ShowHelp, parsed.ShowVersion));
        Assert.Null(parsed.DataDir);
        Assert.Empty(parsed.LaunchValues);
    }

    /// <summary>
    /// Messages are matched by their start only, so text may follow them. "--" and "--=1" carry no
    /// name, so they are refused as arguments rather than kept under an empty key.
    /// </summary>
    [Theory]
    [InlineData(new[] { "play" }, "unexpected argument 'play'")]
    [InlineData(new[] { "--" }, "unexpected argument '--'")]
    [InlineData(new[] { "--data-dir" }, "'--data-dir' needs a value")]
    [InlineData(new[] { "--data-dir", "--help" }, "'--data-dir' needs a value")]
    [InlineData(new[] { "--data-dir=" }, "'--data-dir' needs a folder")]
    [InlineData(new[] { "--gsurl" }, "'--gsurl' needs a value")]
    [InlineData(new[] { "--a", "1", "--a", "2" }, "'--a' is given twice")]
    [InlineData(new[] { "--=1" }, "unexpected argument '--=1'")]
    public void BadLinesSayWhatIsWrong(string[] args, string message)
    {
        var error = Assert.Throws<CommandLineException>(() => HostArguments.Parse(args));
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheVersionIsThreeNumbers() => Assert.Matches(@"^\d+\.\d+\.\d+$", Program.Version);
}
