/*
 * Tests when a young collection is run between frames, using settable counters so that the real
 * collector has no part in the result. Counters passes in one delegate that reads the numbers and
 * another that acts as the collection; a test moves the numbers, calls RunIfDue and checks the
 * answer.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class YoungCollectionBetweenFramesTests
{
    private const long Budget = 1000;

    /// <summary>
    /// Derived from the class's own share, so the thresholds here follow a change to it.
    /// </summary>
    private const long Due = (long)(Budget * YoungCollectionBetweenFrames.BudgetShare);

    /// <summary>The runtime's counters as the collector would move them, so each decision is seen alone.</summary>
    private sealed class Counters
    {
        public int Collections { get; set; }

        public long Allocated { get; set; }

        public int Collected { get; private set; }

        public YoungCollectionBetweenFrames Make(long? budget = Budget) => new(budget, () => (Collections, Allocated), () =>
        {
            // A requested collection raises the runtime's count too, as a real one would.
            Collected++;
            Collections++;
        });
    }

    [Fact]
    public void CollectsBetweenFramesOnceItsShareOfTheBudgetIsUsedAndStartsAgainAfterwards()
    {
        var counters = new Counters();
        var between = counters.Make();
        counters.Allocated = Due - 1;
        Assert.False(between.RunIfDue());
        counters.Allocated = Due;
        Assert.True(between.RunIfDue());
        // Nothing was allocated since the last collection, so the next falls due only at twice
        // Due.
        Assert.False(between.RunIfDue());
        counters.Allocated += Due;
        Assert.True(between.RunIfDue());
        Assert.Equal((2, 2), (counters.Collected, between.Count));
    }

    [Fact]
    public void ACollectionOfTheCollectorsOwnStartsTheCountAgain()
    {
        var counters = new Counters();
        var between = counters.Make();
        counters.Allocated = Budget * 3 / 4;
        // The collector ran by itself at 750 bytes, so those no longer count and the next
        // collection is due at 750 + Due.
        counters.Collections++;
        Assert.False(between.RunIfDue());
        counters.Allocated += Due - 1;
        Assert.False(between.RunIfDue());
        counters.Allocated++;
        Assert.True(between.RunIfDue());
    }

    [Theory]
    [InlineData(null, null, true)]
    [InlineData(null, 16.0, true)]
    [InlineData(null, 2.0, false)]
    [InlineData(0L, null, false)]
    public void AShortPauseOrAnUnknownBudgetLeavesTheCollectorToItself(long? budget, double? pauseMs, bool collects)
    {
        var counters = new Counters();
        // A null budget in the case data means the usual 1000 here; the case with 0 is the one
        // that switches the feature off.
        var between = counters.Make(budget ?? Budget);
        counters.Allocated = Budget;
        Assert.Equal(collects, between.RunIfDue(pauseMs));
        Assert.Equal(budget != 0, between.IsOn);
    }

    public static TheoryData<object?, long?> Settings() => new()
    {
        { "2097152", 2097152L },
        { "0x200000", 2097152L },
        { 2097152L, 2097152L },
        { 65536, 65536L },
        { "two megabytes", null },
        { null, null },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void ReadsTheBudgetAsTheRuntimesSettingsHoldIt(object? setting, long? budget) =>
        Assert.Equal(budget, YoungCollectionBetweenFrames.ParseBudget(setting));
}
