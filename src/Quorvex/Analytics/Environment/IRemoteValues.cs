namespace Quorvex.Analytics.Environment;

/// <summary>The remote-config reads of the analytics, each with an explicit default.</summary>
public interface IRemoteValues
{
    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue) => defaultValue;

    bool GetBool(string key, bool defaultValue);

    string? GetString(string key, string? defaultValue);

    /// <summary>A list of texts, or null when the key is absent or not a list.</summary>
    IReadOnlyList<string>? GetStringList(string key);

    /// <summary>The value's JSON text, or null when absent.</summary>
    string? GetJson(string key) => null;
}
