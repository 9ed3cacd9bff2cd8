using Quorvex.UI.DebugElements;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;
using Tiles.Progression.Usage;

namespace Tiles.Debug.Difficulty;

/// <summary>The six usage counters of a level as number fields, in the order retries, undo, magic match, shuffle, revive, extra hand slot.</summary>
public sealed class UsageFields
{
    public UsageFields(Action<string> onEdited)
    {
        Retries = Rows.Number("Retries", 0, onEdited);
        Undo = Rows.Number("Undo", 0, onEdited);
        MagicMatch = Rows.Number("Magic Match", 0, onEdited);
        Shuffle = Rows.Number("Shuffle", 0, onEdited);
        Revive = Rows.Number("Revive", 0, onEdited);
        ExtraHandSlot = Rows.Number("Extra Hand Slot", 0, onEdited);
    }

    public InputField Retries { get; }

    public InputField Undo { get; }

    public InputField MagicMatch { get; }

    public InputField Shuffle { get; }

    public InputField Revive { get; }

    public InputField ExtraHandSlot { get; }

    public IReadOnlyList<InputField> All => [Retries, Undo, MagicMatch, Shuffle, Revive, ExtraHandSlot];

    public void Show(LevelUsageData usage)
    {
        Retries.Text = Text(usage.RetryUsage);
        Undo.Text = Text(usage.UndoUsage);
        MagicMatch.Text = Text(usage.MagicMatchUsage);
        Shuffle.Text = Text(usage.ShuffleUsage);
        Revive.Text = Text(usage.RevivesUsage);
        ExtraHandSlot.Text = Text(usage.ExtraHandSlotUsage);
    }

    public void Zero()
    {
        foreach (var field in All)
            field.Text = "0";
    }

    /// <summary>Reads all six into the record; a field that is not a number leaves the record untouched.</summary>
    public bool TryWriteInto(LevelUsageData usage)
    {
        var values = new int[6];
        for (var i = 0; i < values.Length; i++)
        {
            if (!DebugInputProcessingHelper.TryParse(All[i].Text, out values[i]))
                return false;
        }
        usage.RetryUsage = values[0];
        usage.UndoUsage = values[1];
        usage.MagicMatchUsage = values[2];
        usage.ShuffleUsage = values[3];
        usage.RevivesUsage = values[4];
        usage.ExtraHandSlotUsage = values[5];
        return true;
    }

    /// <summary>An edit that is a number of at least 0.</summary>
    public static bool IsUsage(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0;

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
