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
