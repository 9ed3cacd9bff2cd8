namespace Engine.Settings;

/// <summary>The kind of a stored setting; a key holds one kind at a time.</summary>
public enum SettingKind
{
    Int,
    Float,
    String,
}

/// <summary>One stored setting as it is kept in memory.</summary>
public readonly record struct SettingValue(SettingKind Kind, int Int, float Float, string? String)
{
    public static SettingValue Of(int value) => new(SettingKind.Int, value, 0, null);

    public static SettingValue Of(float value) => new(SettingKind.Float, 0, value, null);

    public static SettingValue Of(string value) => new(SettingKind.String, 0, 0, value);

    // Floats compare by their bits, so NaN equals NaN and a rewrite of the same value is no change.
    public bool SameAs(SettingValue other) => Kind == other.Kind && Kind switch
    {
        SettingKind.Int => Int == other.Int,
        SettingKind.Float => BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float),
        _ => string.Equals(String, other.String, StringComparison.Ordinal),
    };
}
