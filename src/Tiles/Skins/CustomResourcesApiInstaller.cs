namespace Tiles.Skins;

/// <summary>
/// Makes the text library's settings, typefaces and materials load through the active skin's content (one text loader
/// over a private addressables manager). For the app's earliest start-up step, before the splash screen and the first
/// scene; the start-up does not install it yet.
/// </summary>
public static class CustomResourcesApiInstaller
{
    /// <summary>Called once at the earliest start-up step, before the splash screen and the first scene.</summary>
    public static void InitializeRuntime() => OverrideResourcesApi();

    private static void OverrideResourcesApi()
    {
        // The text loader keeps its fonts for the whole run, apart from the app's own manager and its releases.
        var loader = new TextResourcesLoader(new Assets.AddressablesManager());
        CustomResourcesApiRegisterer.RegisterAPI(new CustomResourcesApi(loader));
    }
}
