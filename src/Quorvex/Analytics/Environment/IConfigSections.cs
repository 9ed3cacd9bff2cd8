namespace Quorvex.Analytics.Environment;

/// <summary>The init call's config sections, as JSON texts by name.</summary>
public interface IConfigSections
{
    event Action<string>? Updated;

    /// <summary>The section's JSON text, its built-in default, or null.</summary>
    string? Get(string name);
}
