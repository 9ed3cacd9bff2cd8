/*
 * Null object for IConfigSections: lookups answer null, and Updated discards its handlers since it
 * never fires.
 */
namespace Quorvex.Analytics.Environment;

/// <summary>No sections at all.</summary>
public sealed class NoConfigSections : IConfigSections
{
    public event Action<string>? Updated
    {
        add { }
        remove { }
    }

    public string? Get(string name) => null;
}
