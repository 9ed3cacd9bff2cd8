/*
 * Edits the stored seed through one text field: Inject shows the current seed, and the end of an
 * edit parses, clamps and stores the new one. Play only closes the screen, as the seed is stored
 * by then.
 */
using Engine.UI.Widgets;
using Quorvex.UI.Screens;
using Tiles.Core.Events;

namespace Tiles.Debug.Play;

/// <summary>Asks the tester for the board's seed before a level in debug play; an empty seed deals at random.</summary>
public sealed class DebugPlayScreen : UIScreen<EmptyIntent>
{
    public const int MaxSeed = 999;

    private TileGameDebug? seeds;
    private AppEvents? appEvents;

    public InputField? SeedField { get; set; }

    [Inject]
    public void Inject(TileGameDebug seeds, AppEvents appEvents)
    {
        this.seeds = seeds;
        this.appEvents = appEvents;
        SeedField?.SetTextWithoutNotify(ShownSeed);
    }

    /// <summary>
    /// A seed of -1 means none and shows as an empty field.
    /// </summary>
    private string ShownSeed => seeds is null || seeds.Seed == -1 ? string.Empty : seeds.Seed.ToString(CultureInfo.InvariantCulture);

    protected override void OnScreenLoading() => appEvents?.TryInvokeFirstScreenRendered();

    public void OnClickPlay() => Close();

    public void OnInputFieldSeedEditEnd(string? strValue)
    {
        if (seeds is null)
            return;
        if (string.IsNullOrEmpty(strValue))
            seeds.Seed = -1;
        else if (int.TryParse(strValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
            seeds.Seed = Math.Clamp(seed, 0, MaxSeed);
        else
        {
            Log.Error("It's not possible to parse " + strValue + " to int");
            return;
        }
        // Shows the clamped value without raising the field's own events again.
        SeedField?.SetTextWithoutNotify(ShownSeed);
    }
}
