using Engine.Scenes;

namespace Engine.Localization;

/// <summary>The parameter values of the localised label on the same object ("Param0" → "12").</summary>
public sealed class LocalizationParams : Behaviour
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>Sets a parameter; with <paramref name="localize"/> the label is refreshed at once.</summary>
    public void SetParameterValue(string name, string value, bool localize = true)
    {
        values[name] = value;
        if (localize)
            GetComponent<Localize>()?.OnLocalize();
    }
}
