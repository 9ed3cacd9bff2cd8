using Engine.Injection;
using Tiles.Progression.Chapters;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Records;

namespace Tiles.Progression;

/// <summary>
/// The app-wide level supply and difficulty services. The app's composition provides what lies outside: the game
/// server, the file downloader, remote config and the experiment's variant selector, which must start after the
/// level-pack driver.
/// </summary>
public sealed class ProgressionInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<Records.Records, IRecords>().To<Records.Records>().AsSingle();
        c.Bind<ProgressionConfig>().To<ProgressionConfig>().AsSingle();
        c.Bind<ITileGameChapterLevelManager>().To<TileGameChapterLevelManager>().AsSingle();
        c.Bind<TileGameChapterLevelManagerHelper>().To<TileGameChapterLevelManagerHelper>().AsSingle().NonLazy();
    }
}
