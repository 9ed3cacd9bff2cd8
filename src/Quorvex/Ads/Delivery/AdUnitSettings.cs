/*
 * Adapts provider-supplied callbacks and an optional dictionary to the settings interface. Values
 * are fetched when read, so a unit sees a changed id or limit without being rebuilt.
 */
using Newtonsoft.Json.Linq;

namespace Quorvex.Ads.Delivery;

/// <summary>The settings of a unit a provider owns (house ads, fake ads): the id comes from a callback at every read.</summary>
public sealed class AdUnitSettings : IAdUnitSettings
{
    private readonly Func<string> adUnitId;
    private readonly Func<int>? requestCountLimit;
    private readonly IReadOnlyDictionary<string, object?>? custom;
    /// <summary>
    /// Used when no limit callback was given; -1 means no limit.
    /// </summary>
    private int fixedLimit = -1;

    public AdUnitSettings(Func<string> adUnitId) => this.adUnitId = adUnitId;

    public AdUnitSettings(Func<string> adUnitId, Func<int> requestCountLimit) : this(adUnitId) => this.requestCountLimit = requestCountLimit;

    public AdUnitSettings(Func<string> adUnitId, IReadOnlyDictionary<string, object?> custom) : this(adUnitId) => this.custom = custom;

    public AdUnitSettings(Func<string> adUnitId, Func<int> requestCountLimit, IReadOnlyDictionary<string, object?> custom) : this(adUnitId, requestCountLimit) =>
        this.custom = custom;

    public string AdUnitId => adUnitId();

    public int RequestCountLimit
    {
        // The callback wins over the fixed value, so setting this property has no visible effect
        // while a callback exists.
        get => requestCountLimit?.Invoke() ?? fixedLimit;
        set => fixedLimit = value;
    }

    public double RevenueMultiplier { get; set; } = 1.0;

    /// <summary>
    /// Returns the default for a missing key, a null value or a failed conversion.
    /// </summary>
    public T Get<T>(string key, T defaultValue)
    {
        if (custom is null || !custom.TryGetValue(key, out var value) || value is null)
            return defaultValue;
        if (value is T typed)
            return typed;
        try
        {
            // Converts through JSON when the stored type differs, so an int 5 can be read as the
            // double 5.0.
            return JToken.FromObject(value).ToObject<T>() is { } converted ? converted : defaultValue;
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or InvalidCastException or OverflowException or Newtonsoft.Json.JsonException)
        {
            return defaultValue;
        }
    }
}
