namespace Quorvex.Platform.Display;

/// <summary>Marks an enumeration field as flags; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagsAttribute : Attribute;
