namespace Quorvex.Analytics.Environment;

/// <summary>The remote-config reads of the analytics, each with an explicit default.</summary>
public interface IRemoteValues
{
    int GetInt(string key, int defaultValue);

    bool GetBool(string key, bool defaultValue);

    string? GetString(string key, string? defaultValue);

    /// <summary>A list of texts, or null when the key is absent or not a list.</summary>
    IReadOnlyList<string>? GetStringList(string key);
}
