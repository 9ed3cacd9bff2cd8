namespace Tiles.Debug.Menu;

/// <summary>Turns a number field's text into an integer for the tabs.</summary>
public sealed class DebugInputProcessingHelper(DebugHelper debugHelper)
{
    public void OnEndEditWithCallback(string? textValue, Action<int> onApplyValue)
    {
        if (TryParse(textValue, out var value))
            onApplyValue(value);
    }

    public void OnEndEditAndUpdateInventory(string inventoryItemId, string? textValue)
    {
        if (TryParse(textValue, out var value))
            debugHelper.UpdateInventoryItemCount(inventoryItemId, value);
    }

    /// <summary>Parses a 32-bit integer, or logs why not.</summary>
    public static bool TryParse(string? text, out int value)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
            return true;
        Log.Error("It's not possible to parse " + text + " to int.");
        return false;
    }
}
