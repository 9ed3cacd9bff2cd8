using Tiles.UI.Templates;

namespace Tiles.Startup.Composition;

/// <summary>The game scene's lookups, asked before the app-wide ones.</summary>
public sealed class GameScreenTemplateProvidersInstaller : Installer
{
    public override void InstallBindings()
    {
        ScreenTemplateProvidersInstaller.BindSceneComposite(Container);
        ScreenTemplateProvidersInstaller.BindTypeProvider<UiScreenTemplateProviderFromConfigAssetForGame>(Container);
    }
}
