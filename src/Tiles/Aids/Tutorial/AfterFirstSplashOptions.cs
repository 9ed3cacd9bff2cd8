namespace Tiles.Aids.Tutorial;

/// <summary>The values of the remote "flow_after_splash_screen": where a first run goes after the splash.</summary>
public static class AfterFirstSplashOptions
{
    public const string ToTutorial = "tutorial";

    public const string ToSagaMap = "saga_map";
}
