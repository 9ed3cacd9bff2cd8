namespace Engine.Assets.Addressables;

/// <summary>Maps keys (addresses and asset ids) to the locations of their assets.</summary>
public interface IResourceLocator
{
    string LocatorId { get; }

    IEnumerable<string> Keys { get; }

    /// <summary>Every location that the locator can give (for tools and checks; a locator that computes them gives none).</summary>
    IEnumerable<ResourceLocation> AllLocations { get; }

    /// <summary>The locations of <paramref name="key"/>, for <paramref name="type"/> or any type when null.</summary>
    bool Locate(string key, Type? type, out IList<ResourceLocation> locations);
}
