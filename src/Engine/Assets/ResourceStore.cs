using Engine.Storage;

namespace Engine.Assets;

/// <summary>
/// The built-in content shipped beside the program (the "content" folder that the build copies to the output).
/// A resource is named by its path inside that folder with "/" and without extension ("Localization/terms"); the
/// extension is one of the content kinds. Loaded objects are kept per file and type until they are unloaded.
/// </summary>
public sealed class ResourceStore
{
    public const string FolderName = "content";

    private readonly Dictionary<(string, Type), object> loaded = [];
    private ResourcesApi? api;

    public ResourceStore() : this(Path.Combine(AppContext.BaseDirectory, FolderName)) { }

    public ResourceStore(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }

    public AssetDecoders Decoders { get; set; } = new();

    /// <summary>The hook that answers loads before the built-in content, or null when there is none.</summary>
    public ResourcesApi? Api => api;

    /// <summary>The file of a resource name (with or without extension), or null when there is none or the name is unsafe.</summary>
    public string? Find(string name)
    {
        if (string.IsNullOrEmpty(name) || SafePath.CheckRelative(name) is not null)
            return null;
        if (Path.HasExtension(name) && ContentKinds.IsAllowed(name) && TryFile(name, out var direct))
            return direct;
        foreach (var extension in ContentKinds.Extensions)
        {
            if (TryFile(name + extension, out var path))
                return path;
        }
        return null;
    }

    public bool Exists(string name) => Find(name) is not null;

    public byte[]? ReadBytes(string name)
    {
        var path = Find(name);
        return path is null ? null : File.ReadAllBytes(path);
    }

    public string? ReadText(string name)
    {
        var bytes = ReadBytes(name);
        return bytes is null ? null : new TextAsset(name, bytes).Text;
    }

    /// <summary>The resource as <typeparamref name="T"/>, or null when it is missing or of another kind.</summary>
    public T? Load<T>(string name) where T : class => (T?)Load(typeof(T), name);

    public object? Load(Type type, string name) => api is null ? LoadBuiltIn(type, name) : api.Load(name, type);

    /// <summary>Makes <paramref name="replacement"/> answer every load first; null restores the built-in loading.</summary>
    public void OverrideApi(ResourcesApi? replacement)
    {
        if (api is not null)
            api.Store = null;
        api = replacement;
        if (api is not null)
            api.Store = this;
    }

    /// <summary>The built-in content only, without the override.</summary>
    public object? LoadBuiltIn(Type type, string name)
    {
        var path = Find(name);
        if (path is null)
            return null;
        if (loaded.TryGetValue((path, type), out var cached))
            return cached;
        var result = Decoders.Decode(type, new AssetData(Path.GetFileName(path), File.ReadAllBytes(path)));
        if (result is not null)
            loaded[(path, type)] = result;
        return result;
    }

    /// <summary>The names of the resources in a folder of the content (and its subfolders), without extensions.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        var names = new List<string>();
        var path = folder.Length == 0 ? Root : SafePath.TryCombine(Root, folder, out var combined) ? combined : null;
        if (path is null || !Directory.Exists(path))
            return names;
        foreach (var file in Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories))
        {
            if (!ContentKinds.IsAllowed(file))
                continue;
            var relative = Path.GetRelativePath(Root, file).Replace('\\', '/');
            names.Add(relative[..^Path.GetExtension(relative).Length]);
        }
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>A fresh object of the resource that the store does not keep; its caller owns (and disposes) it.</summary>
    public object? LoadUncached(Type type, string name)
    {
        var path = Find(name);
        return path is null ? null : Decoders.Decode(type, new AssetData(Path.GetFileName(path), File.ReadAllBytes(path)));
    }

    public void Unload(string name)
    {
        var path = Find(name);
        foreach (var key in loaded.Keys.Where(k => k.Item1 == path).ToArray())
            Dispose(loaded[key], key);
    }

    /// <summary>
    /// Drops the cached objects of the resource without disposing them, for resources that views may still be
    /// drawing (a language change clears the flags while the language popup shows them): the next load reads the
    /// file again, and the old objects go when nothing holds them.
    /// </summary>
    public void Forget(string name)
    {
        var path = Find(name);
        foreach (var key in loaded.Keys.Where(k => k.Item1 == path).ToArray())
            loaded.Remove(key);
    }

    public void UnloadAll()
    {
        foreach (var key in loaded.Keys.ToArray())
            Dispose(loaded[key], key);
    }

    private void Dispose(object value, (string, Type) key)
    {
        loaded.Remove(key);
        (value as IDisposable)?.Dispose();
    }

    private bool TryFile(string relative, out string path) =>
        SafePath.TryCombine(Root, relative, out path) && File.Exists(path);
}
