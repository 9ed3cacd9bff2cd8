using Quorvex.Sdk;
using StandIns.Backend;

namespace StandIns.Tests.Support;

/// <summary>A data folder and a backend that live across the starts of one test.</summary>
public sealed class PlatformFixture : IDisposable
{
    private readonly TempFolder folder = new();

    public PlatformFixture() => Backend = LocalBackend.FromShippedContent(folder.Sub("backend"));

    public LocalBackend Backend { get; }

    public string DataFolder => folder.Sub("data");

    /// <summary>A new start on the same data folder; <paramref name="init"/> runs the SDK start-up.</summary>
    public PlatformRun Start(bool init = true, IReadOnlyDictionary<string, string>? launchValues = null)
    {
        Directory.CreateDirectory(DataFolder);
        var run = new PlatformRun(DataFolder, Backend, launchValues);
        if (init)
            SDK.Init();
        return run;
    }

    public IReadOnlyList<BackendRequest> InitRequests() =>
        [.. Backend.Requests.Where(r => r.Path is "/api/v4/install_init" or "/api/v4/init")];

    public void Dispose() => folder.Dispose();
}
