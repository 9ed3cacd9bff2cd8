/*
 * Registers the meta scene's screen template lookups by calling the shared static helpers for the
 * scene's composite and then for three providers, two for daily-challenge asset bundles and one
 * for the meta config asset.
 */
using Tiles.DailyChallenges.Assets;
using Tiles.UI.Templates;

namespace Tiles.Startup.Composition;

/// <summary>The meta scene's lookups, asked before the app-wide ones.</summary>
public sealed class MetaScreenTemplateProvidersInstaller : Installer
{
    public override void InstallBindings()
    {
        ScreenTemplateProvidersInstaller.BindSceneComposite(Container);
        ScreenTemplateProvidersInstaller.BindTypeProvider<DailyChallengeScreenTemplateProviderFromAssetBundle>(Container);
        ScreenTemplateProvidersInstaller.BindTypeProvider<UiScreenTemplateProviderFromDailyChallengeAssetBundles>(Container);
        ScreenTemplateProvidersInstaller.BindTypeProvider<UiScreenTemplateProviderFromConfigAssetForMeta>(Container);
    }
}
