/*
 * Sends one analytics event per call, naming the player's experiment and variant with the window
 * of the assignment, and sends nothing while the selector lacks either a config or a variant.
 */
using Tiles.Analytics;
using Tiles.App.Platform;

namespace Tiles.Experiments;

/// <summary>Reports the player's assignment to the client experiment.</summary>
public sealed class ClientSideExperimentAnalytics(TileGameAnalytics tileGameAnalytics, IApplicationStats tileStats)
{
    public const string TestAssignmentEvent = "Test_Assignment";

    public void LogTestAssignment(ClientExperimentVariantSelector variantSelector)
    {
        if (variantSelector.Config is not { } config || variantSelector.Variant is not { } variant)
            return;
        var name = (config.Name ?? string.Empty).ToLowerInvariant();
        var payload = new Dictionary<string, object?>
        {
            ["start_date"] = tileStats.InstallDate,
            ["end_date"] = CalculateEndDate(config, tileStats.InstallDate),
        };
        // A config named "Hint" with variant "B" is sent as hint and hint_b; a null config name
        // leaves just _b.
        tileGameAnalytics.LogEvent(TestAssignmentEvent, name, (name + "_" + variant.Name).ToLowerInvariant(), null, null, payload);
    }

    public static DateTime? CalculateEndDate(ClientExperimentConfig config, DateTime installDate)
    {
        if (config.IsIndefinite)
            return null;
        // The earlier limit wins: 48 hours from install is cut short if the allocation closes
        // after 24.
        var end = installDate.AddHours(config.AllocationDurationHours);
        return end > config.AllocationEnd ? config.AllocationEnd : end;
    }

}
