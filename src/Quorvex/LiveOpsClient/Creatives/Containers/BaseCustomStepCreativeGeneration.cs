using Engine.Scenes;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>
/// A step of a tool that generates popup templates, run in the order of its attribute.
/// For the tool that generates the live-ops popup templates; the game runs no such tool.
/// </summary>
public abstract class BaseCustomStepCreativeGeneration
{
    public abstract void ApplyStep(GameObject template);
}

/// <summary>Orders the steps of the popup templates' generating tool; the game runs no such tool.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CustomStepCreativeGenerationAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
