using Engine.Assets.Bundles;
using Workshop.Levels;

namespace Workshop.Bundles;

/// <summary>
/// <c>bundles build</c>: packs every folder under tools/Workshop/Bundles/Sources into a bundle and its manifest that
/// the local backend serves under /bundles/. The same sources always give the same bytes.
/// </summary>
public sealed class BundlesVerb : IVerb
{
    public const int Version = 1;

    public string Name => "bundles";

    public string Arguments => "build";

    public string Summary => "packs the downloadable bundles that the local backend serves";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        if (args is not ["build"])
            throw new UsageException("say build");
        var root = ContentPaths.Root();
        var sources = Path.Combine(root, "tools", "Workshop", "Bundles", "Sources");
        var target = Path.Combine(root, "content", "backend", "bundles");
        foreach (var folder in Directory.EnumerateDirectories(sources).Order(StringComparer.Ordinal))
            Pack(folder, target, Path.GetFileName(folder), output);
        return 0;
    }

    private static void Pack(string folder, string target, string name, TextWriter output)
    {
        var packed = BundlePacker.Pack(folder, target, name, Version);
        output.WriteLine($"{packed.BundlePath} {new FileInfo(packed.BundlePath).Length} bytes");
    }
}
