using Harness;
using Harness.Monkey;
using Harness.Playthrough;
using Quorvex.Analytics.Library.Counts;

namespace Tiles.Tests.Harness;

/// <summary>
/// A playthrough or a monkey on a damaged data folder passes once the errors the damage logs are declared, and fails
/// on them when they are not: a declared text covers its own errors and no others.
/// </summary>
public sealed class DeclaredErrorsTests
{
    private const string DamageError = "The event counts cannot be read";

    public static TheoryData<string[], bool> Declarations => new()
    {
        { [], false },
        { ["Some other failure"], false },
        { [DamageError], true },
    };

    [Theory]
    [MemberData(nameof(Declarations))]
    public void A_playthrough_on_a_damaged_folder_passes_only_when_the_damage_errors_are_declared(string[] declared, bool passes) => OnDamagedFolder(folder =>
    {
        var output = new StringWriter();
        var result = Player.PlayOn(folder, 1, output, new HarnessOptions { ExpectedErrors = declared });
        Assert.True(passes == result.Passed, output.ToString());
        Assert.Equal(1, result.LevelsWon);
    });

    [Theory]
    [MemberData(nameof(Declarations))]
    public void A_monkey_on_a_damaged_folder_faults_only_on_errors_not_declared(string[] declared, bool passes) => OnDamagedFolder(folder =>
    {
        var output = new StringWriter();
        var result = new Monkey(folder, seed: 3, output) { ExpectedErrors = declared, RecoveryEvery = 20 }.Run(20);
        Assert.True(passes == result.Passed, output.ToString());
        if (!passes)
            Assert.Contains(result.Faults, f => f.Message.Contains(DamageError, StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_missing_from_the_tables_fails_the_step_that_drew_its_key_unless_declared(bool declared)
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        if (declared)
            harness.ExpectError("\"invite/footnote\"");
        var shown = harness.InRun(() => Engine.Localization.Translations.Manager.GetTranslation("invite/footnote"));

        Assert.Equal("invite/footnote", shown);
        if (declared)
            harness.Step();
        else
            Assert.Contains("Missing text of \"invite/footnote\"", Assert.Throws<HarnessException>(() => harness.Step()).Message, StringComparison.Ordinal);
    }

    /// <summary>A new player's folder whose analytics counts file is cut short, which the app logs as an error when it reads it.</summary>
    private static void OnDamagedFolder(Action<string> run)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-declared-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllBytes(Path.Combine(folder, EventCounter.FileName), [1, 1, 1, 0, 0, 0, 1, (byte)'a', 1, 0]);
            run(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
