namespace Quorvex.Platform.Sdk;

/// <summary>Marks a module class; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SDKModuleAttribute : Attribute
{
    public bool GenerateProperty { get; set; } = true;
}
