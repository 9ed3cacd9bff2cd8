using Quorvex.UI.Navigation;
using Tiles.Assets;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Pools;

/// <summary>The game scene's pool of classic tile views, made from the tile view template under the tiles parent.</summary>
public sealed class TileViewPoolInstaller(MainGame mainGame) : Installer
{
    public override void InstallBindings()
    {
        if (Container.IsValidating || LoadTemplateTileView() is not { } templateKey)
            return;
        Container.BindPool<BaseTileView, TileViewPool>()
            .WithArguments(TileType.Classic)
            .FromTemplate(templateKey)
            .UnderParent(mainGame.TilesParent);
    }

    /// <summary>
    /// The template at the address that the key-to-address table gives for the tile view, loaded at once; a run
    /// without the app's content table (the bare board) takes the registered template. Without the classic view on
    /// its root no pool is made.
    /// </summary>
    private string? LoadTemplateTileView()
    {
        var template = Container.TryResolve<IKeyAddressProvider>() is { } keys && Container.TryResolve<IAddressablesManager>() is { } addressables
            ? keys.Get(AddressablesKeys.TileViewTemplate) is { } address ? addressables.LoadAsset<UIScreenTemplate>(address) : null
            : Template.Registry.Contains(TileViewTemplate.Key) ? UIScreenTemplate.FromKey(TileViewTemplate.Key) : null;
        if (template?.GetComponent<TileViewClassic>() is not null)
            return template.Key;
        Log.Error($"The tile view template '{AddressablesKeys.TileViewTemplate}' with its {nameof(TileViewClassic)} component is missing");
        return null;
    }
}
