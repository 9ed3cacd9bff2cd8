/*
 * Drives the sequential-offers interactivity directly to pin down what each purchase in a chain
 * reports. Chain builds a creative with one group element, Interact plays a purchase on it, and
 * RecordingTriggers keeps the triggers in order instead of sending them. The second test reads the
 * logged error from the platform run.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;
using Quorvex.LiveOpsClient.Triggers;
using StandIns.Tests.Support;

namespace StandIns.Tests.LiveOpsClient;

/// <summary>How a chain of offers counts what was bought in its popup.</summary>
public sealed class SequentialOffersTests
{
    private sealed class RecordingTriggers : ITriggersFacade
    {
        public List<ILiveOpsTrigger> Sent { get; } = [];

        /// <summary>
        /// Throws so that a trigger sent by name cannot pass unrecorded.
        /// </summary>
        public TriggerRequest SendTrigger(string trigger, Dictionary<string, object?>? arguments) => throw new InvalidOperationException();

        /// <summary>
        /// Hands back a fresh request, so the caller has an object to work with although nothing is
        /// sent.
        /// </summary>
        public TriggerRequest SendTrigger(ILiveOpsTrigger trigger)
        {
            Sent.Add(trigger);
            return new TriggerRequest();
        }

        public TriggerRequest[] SendTriggers(ILiveOpsTrigger[] triggers) => [.. triggers.Select(SendTrigger)];
    }

    /// <summary>
    /// The position is a running count that may exceed the number of offers. Without prices the
    /// offer list is empty, which the second test relies on. The element's name must match the one
    /// given to Interact.
    /// </summary>
    private static CreativeModel Chain(uint position, params PriceType[] prices) => new()
    {
        Id = 3104,
        Layout =
        [
            new ElementLayout<SequentialOffersLayoutValue>
            {
                Type = "offer_container_group",
                InternalName = "chain",
                Value = new SequentialOffersLayoutValue { CurrentOfferPosition = position, Offers = [.. prices.Select(p => new OfferContainerLayoutValue { PriceType = p })] },
            },
        ],
    };

    [Fact]
    public void PurchasesFromPositionFourOfThreeSendTheirIndexAndIterationAndFreeOnesAdvanceSilently()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var triggers = new RecordingTriggers();
        // With three offers, position 4 is index 4 % 3 = 1 in iteration 4 / 3 + 1 = 2. Position 5
        // falls on the free offer at index 2 and sends nothing; position 6 is index 0 in iteration
        // 3.
        var chain = new SequentialOffersLayoutInteractivity(3104, triggers, Chain(4, PriceType.PriceReal, PriceType.PriceReal, PriceType.Free), new EngineLiveOpsLogger(false));
        for (var i = 0; i < 3; i++)
            chain.Interact("chain", ElementTypeManifest.SequentialOffers);
        Assert.Equal(
            [(4u, 1, 2), (6u, 0, 3)],
            triggers.Sent.Select(t => ((uint)t.Arguments!["position"]!, (int)t.Arguments!["index"]!, (int)t.Arguments!["iteration"]!)));
        Assert.All(triggers.Sent, t => Assert.Equal(("creative_action", 3104, "chain"), (t.Name, (int)t.Arguments!["id"]!, (string)t.Arguments!["layout_internal_name"]!)));
        // Three interactions from 4 end at 7, so the free offer moved the position too.
        Assert.Equal(7u, chain.SequentialOffersCurrentPositionsDictionary["chain"]);
    }

    [Fact]
    public void AChainWithoutProductsLogsItsErrorAndSendsNothing()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var triggers = new RecordingTriggers();
        // The position is 4 but there are no offers for an index to point at, so the interaction
        // must end in a logged error and no trigger.
        new SequentialOffersLayoutInteractivity(1, triggers, Chain(4), new EngineLiveOpsLogger(false)).Interact("chain", ElementTypeManifest.SequentialOffers);
        Assert.Empty(triggers.Sent);
        Assert.Contains(run.TakeErrors(), e => e.Contains("No sequential offers found for layout component internal name: chain", StringComparison.Ordinal));
    }
}
