using Engine.Storage;

namespace Engine.Assets.Bundles;

/// <summary>Names of files inside a bundle: relative, "/"-separated, inside the bundle, of an allowed kind.</summary>
public static class BundleEntryNames
{
    /// <summary>The reason the name is refused, or null.</summary>
    public static string? Check(string name)
    {
        if (name.Contains('\\', StringComparison.Ordinal))
            return "it uses \"\\\"";
        var reason = SafePath.CheckRelative(name);
        if (reason is not null)
            return reason;
        if (name.Split('/').Any(s => s.Length == 0 || s == "."))
            return "it has an empty or \".\" part";
        if (!ContentKinds.IsAllowed(name))
            return "it is not a picture, text or JSON file";
        return null;
    }
}
