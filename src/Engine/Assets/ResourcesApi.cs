namespace Engine.Assets;

/// <summary>
/// The overridable face of resource loading. A game may derive from it to answer some loads itself (content that
/// follows a skin, say) and fall back on the built-in content through the base <see cref="Load"/>.
/// </summary>
public class ResourcesApi
{
    internal ResourceStore? Store { get; set; }

    /// <summary>The resource at <paramref name="path"/> as <paramref name="type"/>: by default the built-in content.</summary>
    protected internal virtual object? Load(string path, Type type) =>
        (Store ?? throw new InvalidOperationException("The resources API is not registered with a store")).LoadBuiltIn(type, path);
}
