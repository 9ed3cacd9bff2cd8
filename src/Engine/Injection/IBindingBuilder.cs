namespace Engine.Injection;

/// <summary>One replaceable part of an installation.</summary>
public interface IBindingBuilder
{
    void Install(Container diContainer);
}
