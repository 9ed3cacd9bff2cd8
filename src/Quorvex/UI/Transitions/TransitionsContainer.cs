using Engine.Scenes;

namespace Quorvex.UI.Transitions;

/// <summary>Marks the object under which the transition view is made.</summary>
public sealed class TransitionsContainer : Component;
