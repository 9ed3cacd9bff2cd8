namespace Engine.UI.Layout;

/// <summary>An object that layout groups leave where it is.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
