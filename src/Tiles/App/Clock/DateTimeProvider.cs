namespace Tiles.App.Clock;

/// <summary>
/// The game clock: the device's time, or with the debug override the stored date running at the multiplier from
/// the moment the provider was made, in scaled game time.
/// </summary>
public sealed class DateTimeProvider(DateTimeProviderSettings providerSettings) : IDateTimeProvider
{
    private readonly float baseTimeStamp = (float)Time.Seconds;

    public DateTime CurrentDateTime => providerSettings.IsOverrideEnabled ? OverrideNow() : Time.LocalNow;

    public DateTime CurrentUtcDateTime => providerSettings.IsOverrideEnabled ? OverrideNow() : Time.UtcNow;

    private DateTime OverrideNow()
    {
        var elapsed = ((float)Time.Seconds - baseTimeStamp) * providerSettings.TimeMultiplier;
        return providerSettings.DateTimeOverride.AddSeconds(elapsed).AddHours(providerSettings.TimeZoneModifier);
    }
}
