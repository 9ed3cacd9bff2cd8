namespace Quorvex.Platform.Sdk;

/// <summary>
/// Marks an item for the developers' device-overrides window; a marker without members, nothing reads it at run time.
/// </summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DeviceOverridesWindowItemAttribute : Attribute;
