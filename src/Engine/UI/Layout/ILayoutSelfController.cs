namespace Engine.UI.Layout;

/// <summary>A controller that sets its own rect; runs before the groups on the same object.</summary>
public interface ILayoutSelfController : ILayoutController;
