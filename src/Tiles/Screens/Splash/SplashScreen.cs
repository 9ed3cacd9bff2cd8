using Quorvex.UI.Screens;

namespace Tiles.Screens.Splash;

/// <summary>The first screen, up while the app starts; it only starts its loading bar. The back key does not close it.</summary>
public sealed class SplashScreen : UIScreen<EmptyIntent>
{
    public LoadingProgressBar? LoadingProgressBar { get; set; }

    /// <summary>The longest the start-up may take, in seconds: the bar is full then.</summary>
    public float LoadingDuration { get; set; } = 3;

    protected override void Awake() => AndroidBackClosesScreen = false;

    protected override void OnScreenLoaded() => LoadingProgressBar?.SetLoadingBarVisuals(LoadingDuration);

    /// <summary>Once open it covers the launch picture the program drew first, which can go.</summary>
    public override async Task StartOpenAnimation()
    {
        await base.StartOpenAnimation();
        LaunchCover.Lift();
    }

    protected override void OnDestroy()
    {
        LaunchCover.Lift();
        base.OnDestroy();
    }
}
