using Engine.Scenes;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>A step of a tool that generates popup templates, run in the order of its attribute.</summary>
public abstract class BaseCustomStepCreativeGeneration
{
    public abstract void ApplyStep(GameObject template);
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CustomStepCreativeGenerationAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
