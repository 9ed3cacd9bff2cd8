using Engine.Injection;
using Engine.Logging;
using Engine.Templates;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Pools;

/// <summary>The game scene's pool of classic tile views, made from the "TileViewTemplate" template under the tiles parent.</summary>
public sealed class TileViewPoolInstaller(MainGame mainGame) : Installer
{
    public const string TileViewTemplateKey = "TileViewTemplate";

    public override void InstallBindings()
    {
        if (Container.IsValidating || !LoadTemplateTileView())
            return;
        Container.BindPool<BaseTileView, TileViewPool>()
            .WithArguments(TileType.Classic)
            .FromTemplate(TileViewTemplateKey)
            .UnderParent(mainGame.TilesParent);
    }

    /// <summary>The template must be registered and carry the classic view on its root; without it no pool is made.</summary>
    private static bool LoadTemplateTileView()
    {
        if (Template.Registry.Contains(TileViewTemplateKey))
            return true;
        Log.Error($"The tile view template '{TileViewTemplateKey}' with its {nameof(TileViewClassic)} component is missing");
        return false;
    }
}
