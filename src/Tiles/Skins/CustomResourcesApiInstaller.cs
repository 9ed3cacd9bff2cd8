namespace Tiles.Skins;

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
