using Engine.Injection;

namespace Quorvex.Platform.Utilities;

/// <summary>One replaceable part of an installation.</summary>
public interface IBindingBuilder
{
    void Install(Container diContainer);
}
