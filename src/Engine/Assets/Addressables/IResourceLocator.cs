namespace Engine.Assets.Addressables;

/// <summary>Maps keys (addresses and asset ids) to the locations of their assets.</summary>
public interface IResourceLocator
{
    string LocatorId { get; }

    IEnumerable<string> Keys { get; }

    /// <summary>The locations of <paramref name="key"/>, for <paramref name="type"/> or any type when null.</summary>
    bool Locate(string key, Type? type, out IList<ResourceLocation> locations);
}
