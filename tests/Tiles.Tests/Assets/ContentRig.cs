using Engine.Assets;
using Engine.Assets.Addressables;
using Engine.Hosting;
using Engine.Logging;
using Engine.Loop;

namespace Tiles.Tests.Assets;

/// <summary>
/// A run with the shipped content and a catalog of test addresses over it; stepped by frames, failing on an error
/// that the test did not take. Warnings are kept for the test to read.
/// </summary>
internal sealed class ContentRig : IDisposable
{
    public const string Terms = "terms";
    public const string Missing = "missing";

    private readonly Runtime.Scope scope;
    private readonly LogRecorder log = new();
    private readonly string folder = Directory.CreateTempSubdirectory("tilegame-assets-").FullName;

    public ContentRig(params (string Address, string Target)[] entries)
        : this(null, entries)
    {
    }

    /// <summary>A run over <paramref name="contentRoot"/> in place of the shipped content, when given.</summary>
    public ContentRig(string? contentRoot, params (string Address, string Target)[] entries)
    {
        Run = new Runtime(Clock);
        Run.Logger.AddSink(log);
        scope = Run.Enter();
        if (contentRoot is not null)
            Run.SetService(new ResourceStore(contentRoot));
        ContentSetup.Install(Run, folder);
        var catalog = new ContentCatalog();
        catalog.Assets[Terms] = "resources://Localization/terms";
        catalog.Assets[Missing] = "resources://Nowhere/nothing";
        foreach (var (address, target) in entries)
            catalog.Assets[address] = target;
        Assets.AddCatalog("test", catalog);
    }

    public ManualClock Clock { get; } = new();

    public Runtime Run { get; }

    public AddressableAssets Assets => Run.Service<AddressableAssets>();

    public IEnumerable<string> Infos => log.Entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Message);

    public IEnumerable<string> Warnings => log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(1.0 / 60.0);
            Run.Step();
        }
    }

    public List<string> TakeErrors() => log.TakeErrors();

    public void Dispose()
    {
        scope.Dispose();
        Run.Dispose();
        Directory.Delete(folder, recursive: true);
        log.ThrowIfErrors();
    }
}
