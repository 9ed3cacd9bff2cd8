using Engine.Injection;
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
        if (Container.IsValidating)
            return;
        Container.BindPool<BaseTileView, TileViewPool>()
            .WithArguments(TileType.Classic)
            .FromTemplate(TileViewTemplateKey)
            .UnderParent(mainGame.TilesParent);
    }
}
