using Tiles.Core.Format;

namespace Tiles.App.Config;

/// <summary>The remote record "splash_screen": how long the splash shows and how long start-up waits.</summary>
public sealed class SplashScreenConfig : IValidatableConfig
{
    public const int DurationMinDefault = 2;
    public const int DurationMaxDefault = 3;

    /// <summary>Shortest time the splash is shown, in seconds.</summary>
    [JsonProperty("duration_min")]
    public int DurationMin { get; set; } = DurationMinDefault;

    /// <summary>Longest time start-up waits for the start-up sequence, in seconds.</summary>
    [JsonProperty("duration_max")]
    public int DurationMax { get; set; } = DurationMaxDefault;

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        DurationMin = validation.InRange(DurationMin, 0, int.MaxValue, DurationMinDefault, "SplashScreenConfig.DurationMin");
        DurationMax = validation.InRange(DurationMax, 0, int.MaxValue, DurationMaxDefault, "SplashScreenConfig.DurationMax");
        ValidateMinLessThanMax(validation);
        return validation.Finish();
    }

    private void ValidateMinLessThanMax(ConfigValidation validation)
    {
        if (DurationMax >= DurationMin)
            return;
        validation.Report("Maximum splash screen duration can't be shorter than minimum duration");
        DurationMin = DurationMinDefault;
        DurationMax = DurationMaxDefault;
    }
}
