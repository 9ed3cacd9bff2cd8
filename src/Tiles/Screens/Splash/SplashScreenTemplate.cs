using Tiles.UI.Kit;

namespace Tiles.Screens.Splash;

/// <summary>The splash screen over its look (<see cref="SplashLook"/>), with the loading bar running.</summary>
public sealed class SplashScreenTemplate : ITemplate
{
    public const string Key = "SplashScreen";

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<SplashScreen>();
        var (bar, percent) = SplashLook.Build(rect);
        var loading = root.AddComponent<LoadingProgressBar>();
        loading.Bar = bar;
        loading.PercentLabel = percent;
        screen.LoadingProgressBar = loading;
        ScreenAnimations.Attach(root, ScreenLook.FullScreen);
    }
}
