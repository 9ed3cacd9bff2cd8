using Engine.Animation;
using Engine.Scenes;

namespace Quorvex.UI.StateMachine;

/// <summary>One look of a state machine: the objects shown in it and the clips played entering and leaving it.</summary>
public sealed class UIStateState
{
    public GameObject?[] Objects { get; set; } = [];

    public AnimationClip? InAnimation { get; set; }

    public AnimationClip? OutAnimation { get; set; }
}

/// <summary>One running switch; a newer switch clears the older one's flag, which stops it between clips.</summary>
public sealed class AnimationProcess
{
    public bool IsActive { get; set; }
}

/// <summary>The shared base by which tooling treats every state machine alike.</summary>
public abstract class UIStateBaseClassForCustomPropertyDrawer;
