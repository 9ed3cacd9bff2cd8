/*
 * Collects tests for small platform pieces: validation prefixes, safe event invocation, a fake
 * clock, encrypted JSON files and dependency binding installers. The tests are independent of each
 * other. Those that need logging, a folder or the container open a QuorvexRun first; the
 * validation and clock tests work on plain objects.
 */
using Engine.Injection;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Time;
using Quorvex.Tests.Support;
using Quorvex.Validation;

namespace Quorvex.Tests.Utilities;

public sealed class SmallPartsTests
{
    private sealed class Part(string error) : IValidatable
    {
        public void Validate(ValidationResult result) => result.AddError(error);
    }

    /// <summary>
    /// The inner prefix is joined to the outer with a dot only while the part validates, and the
    /// outer one is put back afterwards. Without an outer prefix no dot is written. Errors is null,
    /// not an empty list, until something is added.
    /// </summary>
    [Fact]
    public void NestedValidationPrefixesAreJoinedAndRestored()
    {
        var result = new ValidationResult { Prefix = "Ads" };
        new Part("bad").ValidateWithPrefix(result, "Slots");
        Assert.Equal(["Ads.Slots: bad"], result.Errors);
        Assert.Equal("Ads", result.Prefix);

        var plain = new ValidationResult();
        new Part("bad").ValidateWithPrefix(plain, "Slots");
        Assert.Equal(["Slots: bad"], plain.Errors);
        Assert.False(new ValidationResult().IsError);
        Assert.Null(new ValidationResult().Errors);
    }

    /// <summary>
    /// A plain invocation would stop at the second subscriber's exception and not reach the third.
    /// Here the exception becomes one logged error, which the test takes.
    /// </summary>
    [Fact]
    public void SafeInvokeRunsEverySubscriberAndLogsTheOneThatThrows()
    {
        using var run = new QuorvexRun();
        var calls = new List<int>();
        Action<int> action = x => calls.Add(1);
        action += _ => throw new InvalidOperationException("second");
        action += x => calls.Add(3);
        action.SafeInvoke(0);
        Assert.Equal([1, 3], calls);
        Assert.Single(run.TakeErrors());
    }

    /// <summary>
    /// A read returns the current time and then moves the clock on. Two reads give 0 s and 1 s and
    /// leave it at 2 s, hence 02:00:02 in the +2 zone. Setting the same time again is allowed; one
    /// tick earlier throws.
    /// </summary>
    [Fact]
    public void AFakeClockStepsOnReadsAndNeverGoesBack()
    {
        var clock = new FakeTimeProvider { AutoAdvanceAmount = TimeSpan.FromSeconds(1) };
        Assert.Equal(clock.Start, clock.GetUtcNow());
        Assert.Equal(clock.Start.AddSeconds(1), clock.GetUtcNow());
        clock.AutoAdvanceAmount = TimeSpan.Zero;
        var now = clock.GetUtcNow();
        clock.SetUtcNow(now);
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.SetUtcNow(now.AddTicks(-1)));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2"));
        Assert.Equal(new DateTimeOffset(2000, 1, 1, 2, 0, 2, TimeSpan.FromHours(2)), clock.GetLocalNow());
        Assert.Equal(new DateTime(2024, 3, 1), new DateTime(2024, 3, 31, 15, 20, 0).FirstDayOfMonth());
    }

    /// <summary>
    /// Advance takes a negative step, though SetUtcNow refuses an earlier time: 10:00 becomes
    /// 09:55. The offset has its own assertion because DateTimeOffset equality compares only the
    /// instant.
    /// </summary>
    [Fact]
    public void AFakeClockKeepsItsStartOffsetAndAdvancesEitherWay()
    {
        var start = new DateTimeOffset(2024, 5, 1, 10, 0, 0, TimeSpan.FromHours(2));
        var clock = new FakeTimeProvider(start);
        clock.Advance(TimeSpan.FromMinutes(-5));
        var read = clock.GetUtcNow();
        Assert.Equal(start.AddMinutes(-5), read);
        Assert.Equal(start.Offset, read.Offset);
        Assert.Equal(TimeZoneInfo.Utc, clock.LocalTimeZone);
    }

    /// <summary>
    /// The inputs hold no spaces because the text read back must match them exactly. The file's
    /// first byte names its format, and with zero there the read gives null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":\"12345678\"}")]
    [InlineData("{\"a\":\"123456789012345678\"}")]
    public void EncryptedFilesReadBackAndAZeroFormatByteReadsAsNone(string json)
    {
        using var run = new QuorvexRun();
        var path = Path.Combine(run.Folder, "secret.bin");
        JSON.SerializeToEncryptedFile(path, Newtonsoft.Json.Linq.JObject.Parse(json));
        Assert.Equal(json, JSON.ReadEncryptedFile(path));
        Assert.DoesNotContain("1234", File.ReadAllText(path), StringComparison.Ordinal);
        var bytes = File.ReadAllBytes(path);
        bytes[0] = 0;
        File.WriteAllBytes(path, bytes);
        Assert.Null(JSON.ReadEncryptedFile(path));
    }

    private interface IThing;

    private sealed class Thing : IThing;

    private sealed class Installer : BaseBindingBuilderInstaller
    {
        /// <summary>
        /// Only records the entry under its key; nothing is bound until Install runs, so a caller
        /// can still swap it.
        /// </summary>
        public Installer() => BindingBuilders["thing"] = new BindingBuilderWithInfoAsSingle(new BindingInfoBuilder().Bind<IThing>().To<Thing>().Build());
    }

    [Fact]
    public void BindingBuildersInstallTheirEntriesAndAnEntryCanBeReplaced()
    {
        using var run = new QuorvexRun();
        var container = new Container();
        new Installer().Install(container);
        // Two resolves must give one instance, as the entry is bound as single.
        Assert.Same(container.Resolve<IThing>(), container.Resolve<IThing>());

        var replaced = new Installer();
        var mine = new Thing();
        // Writing to the same key replaces the interface's earlier binding, so the container hands
        // out exactly this object.
        replaced.BindingBuilders["thing"] = new BindingBuilderWithMethod().WithMethod(c => c.BindInstance<IThing>(mine));
        var other = new Container();
        replaced.Install(other);
        Assert.Same(mine, other.Resolve<IThing>());
    }
}
