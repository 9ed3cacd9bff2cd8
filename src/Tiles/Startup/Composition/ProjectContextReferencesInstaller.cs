using Tiles.Aids.Boosters;
using Tiles.Assets;
using Tiles.BoardView.Art;
using Tiles.Core.MagicMatch;
using Tiles.Progression.Map.Themes;
using Tiles.Sound;
using Tiles.UI.Templates;

namespace Tiles.Startup.Composition;

/// <summary>
/// The app-wide assets handed to the container as they are (the screen lookups' name and id tables, the pictures of
/// the two special tile icons, the table of content keys and their addresses), then the screen lookups that every
/// stack asks.
/// </summary>
public sealed class ProjectContextReferencesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // The game ships no screens under resource names or event ids: both tables are empty.
        c.BindInstance(new ScreenTemplateNamesContainer());
        c.BindInstance(new ScreenTemplateByIdAddressContainer());
        var art = BoardArt.ForCurrentRun;
        c.BindInstance(new TileTransformBoosterIconData { Icon = art.TransformBoosterIcon });
        c.BindInstance(new MagicMatchTileIconData { Icon = art.MagicMatchIcon });
        c.BindInstance(new TemplateKeyAddressContainer([.. GameSoundAddresses.KeyAddresses, .. ThemeAssetAddresses.KeyAddresses, .. BoardView.Icons.TileIconsAddresses.KeyAddresses, .. TemplateKeyAddresses.KeyAddresses,
            .. LiveOpsEvents.Templates.LiveOpsEventTemplateContainerAddresses.KeyAddresses]));
        c.Install(new ScreenTemplateProvidersInstaller());
    }
}
