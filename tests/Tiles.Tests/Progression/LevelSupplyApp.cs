using Engine.Hosting;
using Engine.Injection;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.RemoteConfig;
using Quorvex.Platform.Sdk;
using Tiles.Interim;
using Tiles.Progression;
using Tiles.Progression.Chapters;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Records;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Tests.Progression;

/// <summary>
/// The platform and the progression services as the app composes them, with no screen: what the level supply needs
/// to run against the local backend on a real data folder.
/// </summary>
public sealed class LevelSupplyApp : IApp
{
    public Container Container { get; private set; } = null!;

    public ITileGameChapterLevelManager Manager => Container.Resolve<ITileGameChapterLevelManager>();

    public TileGameChapterLevelManagerHelper Helper => Container.Resolve<TileGameChapterLevelManagerHelper>();

    public Records Records => Container.Resolve<Records>();

    public static void BindPlatform(Container container)
    {
        container.Bind<GameServerClient>().FromMethod(_ => SDKCore.GameServer);
        container.Bind<IFileDownloader>().FromMethod(_ => FileDownloader.Instance);
        container.Bind<IRemoteConfig>().FromMethod<IRemoteConfig>(_ => SDKCore.RemoteConfig);
    }

    public void Start(EngineHost host)
    {
        SDK.Init();
        Container = ProjectContext.Of(host.Runtime);
        BindPlatform(Container);
        Container.Install(new ProgressionInstaller());
        Container.Bind<ClientExperimentVariantSelector, IInitializable>().To<ClientExperimentVariantSelector>().AsSingle();
        Container.Start();
    }

    public void Stop() { }
}
