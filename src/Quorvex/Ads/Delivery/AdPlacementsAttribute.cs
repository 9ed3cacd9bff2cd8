namespace Quorvex.Ads.Delivery;

/// <summary>Marks a class that declares placement ids; nothing reads it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AdPlacementsAttribute : Attribute;
