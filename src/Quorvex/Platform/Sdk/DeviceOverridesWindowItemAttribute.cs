namespace Quorvex.Platform.Sdk;

/// <summary>A marker without members; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DeviceOverridesWindowItemAttribute : Attribute;
