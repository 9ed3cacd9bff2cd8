using Tiles.Core.Layout;

namespace Tiles.Progression.Difficulty;

/// <summary>
/// Difficulty adjustment over a given list of strategies; a type that is no strategy is logged and skipped.
/// For a composition that lists its difficulty strategies by type; the game's composition binds only the proxy.
/// </summary>
public sealed class DifficultyAdjustmentInstallerGeneric(Type[] ddaStrategyTypes) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IDifficultyAdjustment>().To<DifficultyAdjustment>().AsSingle();
        c.Bind<LevelLayoutTileCountAdjuster>().To<LevelLayoutTileCountAdjuster>().AsSingle();
        foreach (var type in ddaStrategyTypes)
        {
            if (typeof(IDdaStrategy).IsAssignableFrom(type))
                c.Bind<IDdaStrategy>().To(type).AsSingle();
            else
                Log.Error("Trying to bind type " + type.Name + " as " + nameof(IDdaStrategy));
        }
    }
}
