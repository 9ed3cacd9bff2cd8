/*
 * Keeps a number, its range and a validity flag, with an event for each change. Text input is
 * parsed, optionally clamped, checked, then stored. The Value setter itself applies neither the
 * range nor the check.
 */
namespace Tiles.Core.Levels;

/// <summary>One validated number shown and edited by level tooling.</summary>
public sealed class LevelDetail(int value, int min, int max)
{
    private int value = value;
    private bool isValid = true;

    public event Action<int>? ValueChanged;

    public event Action<bool>? IsValidChanged;

    public int Min { get; } = min;

    public int Max { get; } = max;

    public Func<int, bool>? CheckIsValid { get; set; }

    public int Value
    {
        get => value;
        set
        {
            if (this.value == value)
                return;
            this.value = value;
            ValueChanged?.Invoke(value);
        }
    }

    public bool IsValid
    {
        get => isValid;
        set
        {
            if (isValid == value)
                return;
            isValid = value;
            IsValidChanged?.Invoke(value);
        }
    }

    public void SetValueFromStringWithClamping(string text)
    {
        // For a range of 1 to 100, "250" is stored as 100; the variant without clamping stores
        // 250.
        if (TryParse(text, out var parsed))
            SetWithCheck(Math.Clamp(parsed, Min, Max));
    }

    public void SetValueFromStringWithoutClamping(string text)
    {
        if (TryParse(text, out var parsed))
            SetWithCheck(parsed);
    }

    private void SetWithCheck(int v)
    {
        // Validity is set first, so ValueChanged listeners can read it. A number that fails the
        // check is still stored, and without a check every number is valid.
        IsValid = CheckIsValid?.Invoke(v) ?? true;
        Value = v;
    }

    private bool TryParse(string text, out int parsed)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out parsed))
            return true;
        Log.Error("It's impossible to parse " + text + " to int");
        // Written to the field directly, so the -1 raises no ValueChanged.
        value = -1;
        IsValid = false;
        // Announces the failure even if IsValid was already false and its setter stayed silent.
        IsValidChanged?.Invoke(isValid);
        return false;
    }
}
