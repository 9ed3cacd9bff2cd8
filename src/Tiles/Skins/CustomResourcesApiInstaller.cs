using Engine.Assets;

namespace Tiles.Skins;

/// <summary>
/// Makes the text library's settings, typefaces and materials load through the active skin's content (one text loader
/// over a private addressables manager). It is the app's earliest start-up step, before the splash's look and the
/// first scene.
/// </summary>
public static class CustomResourcesApiInstaller
{
    /// <summary>Called at the earliest start-up step; the program and the app both call it, and a run takes the hook once.</summary>
    public static void InitializeRuntime()
    {
        if (Resources.Store.Api is not CustomResourcesApi)
            OverrideResourcesApi();
    }

    private static void OverrideResourcesApi()
    {
        // The text loader keeps its fonts for the whole run, apart from the app's own manager and its releases.
        var loader = new TextResourcesLoader(new Assets.AddressablesManager());
        CustomResourcesApiRegisterer.RegisterAPI(new CustomResourcesApi(loader));
    }
}
