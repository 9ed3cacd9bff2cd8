namespace Engine.Animation;

/// <summary>
/// Code attached to a state of a controller. Each animator makes its own instances (from the state's factories),
/// and calls them when the state is entered, updated and left.
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }
}
