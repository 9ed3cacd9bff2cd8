namespace Engine.UI.Layout;

/// <summary>Something that sets rect sizes: layout groups set their children, fitters their own rect.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
