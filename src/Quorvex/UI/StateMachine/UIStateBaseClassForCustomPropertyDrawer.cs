namespace Quorvex.UI.StateMachine;

/// <summary>The shared base by which tooling treats every state machine alike.</summary>
public abstract class UIStateBaseClassForCustomPropertyDrawer;
