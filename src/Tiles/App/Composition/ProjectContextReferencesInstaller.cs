using Engine.Injection;
using Tiles.Interim;
using Tiles.Sound;

namespace Tiles.App.Composition;

/// <summary>The app-wide assets handed to the container as they are: the table of content keys and their addresses.</summary>
public sealed class ProjectContextReferencesInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindInstance(new TemplateKeyAddressContainer([.. GameSoundAddresses.KeyAddresses, .. Assets.Themes.ThemeAssetAddresses.KeyAddresses, .. BoardView.Icons.TileIconsAddresses.KeyAddresses]));
}
