namespace Quorvex.Platform.Display;

/// <summary>
/// Marks an enumeration field to be edited as flags in the developers' inspector; nothing reads it at run time.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagsAttribute : Attribute;
