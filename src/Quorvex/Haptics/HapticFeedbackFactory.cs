/*
 * Chooses the haptics implementation for a device. The shorter Create overloads fill in the proxy
 * and the platform, and the last one decides: no haptic support gives NoFeedback, otherwise it
 * picks a shape builder and then a UI haptic and joins them in an AndroidFeedback. Both choices
 * depend on amplitude support and on the manufacturer being accepted, and each outcome is logged
 * through the proxy.
 */
using Quorvex.Haptics.Native;
using Quorvex.Haptics.Shapes;
using Quorvex.Platform.Plugins;

namespace Quorvex.Haptics;

/// <summary>
/// Looks at the device once and picks how to vibrate: the system's UI haptics, shapes of our own (with or without
/// amplitude), or nothing.
/// </summary>
public static class HapticFeedbackFactory
{
    public const string LogPrefix = "[QVXSDK][Haptic] ";

    /// <summary>Naming this in the list accepts every manufacturer.</summary>
    public const string AnyManufacturer = "AnyManufacturer";

    /// <summary>
    /// The lowest API level at which the system's own UI haptics are used.
    /// </summary>
    public const int UiHapticsApiLevel = 30;

    public static IReadOnlyList<string> DefaultValidManufacturers { get; } = ["Google", "Samsung"];

    /// <summary>Haptics over the device's plugin, logging through the platform's log.</summary>
    public static IHapticFeedback Create(IReadOnlyList<string>? validManufacturers = null) =>
        Create(new PlatformHapticFeedbackProxy(), validManufacturers);

    public static IHapticFeedback Create(IHapticFeedbackProxy proxy, IReadOnlyList<string>? validManufacturers = null) =>
        Create(proxy, PlatformPlugins.Current.Haptics, validManufacturers);

    /// <summary>
    /// A null list means the default manufacturers, while an empty list accepts none and so leads
    /// to vibration without amplitude and the fallback.
    /// </summary>
    public static IHapticFeedback Create(IHapticFeedbackProxy proxy, IHapticsPlatform platform, IReadOnlyList<string>? validManufacturers = null)
    {
        var wrapper = new AndroidNativeWrapper(platform);
        if (!wrapper.IsHapticSupported)
        {
            Info(proxy, "There is no support haptic feedback");
            return new NoFeedback(proxy);
        }
        var valid = IsManufacturerValid(proxy, wrapper, validManufacturers ?? DefaultValidManufacturers);
        BaseShapeBuilder builder;
        // Amplitude support alone is not enough: a device from an unlisted manufacturer gets off
        // and on intervals even when it reports amplitude.
        if (valid && wrapper.IsAmplitudeSupported)
        {
            Info(proxy, "Using vibration with amplitude");
            builder = new ShapeBuilderAmplitude(wrapper);
        }
        else
        {
            Info(proxy, "Using vibration without amplitude");
            builder = new ShapeBuilderOffOnIntervals(wrapper);
        }
        IAndroidUiHaptic uiHaptic;
        // Stricter than the builder's test by the API level. A listed device with amplitude at
        // level 29 gets the amplitude builder but the fallback haptics; at level 30 it gets the
        // system's.
        if (wrapper.ApiLevel >= UiHapticsApiLevel && wrapper.IsAmplitudeSupported && valid)
        {
            Info(proxy, "Using UI haptics");
            uiHaptic = new AndroidUiHaptic(wrapper);
        }
        else
        {
            Info(proxy, "Using UI haptics fallback");
            // The fallback registers its shapes through the builder chosen above, so the builder
            // has to be settled first.
            uiHaptic = new AndroidUiHapticFallback(wrapper, builder);
        }
        return new AndroidFeedback(wrapper, builder, uiHaptic);
    }

    private static bool IsManufacturerValid(IHapticFeedbackProxy proxy, IAndroidNativeWrapper wrapper, IReadOnlyList<string> validManufacturers)
    {
        var manufacturer = wrapper.Manufacturer;
        Info(proxy, "Manufacturer: " + manufacturer);
        // The wildcard is looked for first, so one such entry accepts the device whatever else is
        // listed. Both comparisons ignore case but need the whole name, so "samsung" matches
        // "Samsung".
        if (validManufacturers.Any(m => string.Equals(m, AnyManufacturer, StringComparison.OrdinalIgnoreCase)))
        {
            Info(proxy, "Testing any manufacturer");
            return true;
        }
        if (validManufacturers.Any(m => string.Equals(m, manufacturer, StringComparison.OrdinalIgnoreCase)))
        {
            Info(proxy, "Manufacturer is valid");
            return true;
        }
        Info(proxy, "Manufacturer is not valid");
        return false;
    }

    /// <summary>
    /// A proxy without an info logger simply drops the message.
    /// </summary>
    private static void Info(IHapticFeedbackProxy proxy, string message) => proxy.InfoLogger?.Log(LogPrefix + message);
}
