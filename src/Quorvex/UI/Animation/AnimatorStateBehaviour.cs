using Engine.Animation;

namespace Quorvex.UI.Animation;

/// <summary>Put on the states to be reported: tells when its state is entered and left, by the state's short name hash.</summary>
public sealed class AnimatorStateBehaviour : StateMachineBehaviour
{
    public event Action<int>? OnStateEntered;

    public event Action<int>? OnStateExited;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => OnStateEntered?.Invoke(state.ShortNameHash);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => OnStateExited?.Invoke(state.ShortNameHash);
}
