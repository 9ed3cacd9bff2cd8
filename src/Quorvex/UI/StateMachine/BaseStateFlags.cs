using Engine.Scenes;

namespace Quorvex.UI.StateMachine;

/// <summary>The empty base of flag-keyed state components.</summary>
public abstract class BaseStateFlags : Component;
