using Engine.Animation;
using Engine.Scenes;

namespace Quorvex.UI.Animation;

/// <summary>Gathers the state reports of one animator while enabled; listeners subscribe here, never to the states.</summary>
public sealed class AnimatorEventEmitter : Behaviour
{
    private readonly List<AnimatorStateBehaviour> stateBehaviours = [];
    private Animator? animator;

    /// <summary>The animator served; left empty, the one on the same object.</summary>
    public Animator? Animator
    {
        get => animator;
        set => animator = value;
    }

    public event Action<int>? OnStateEntered;

    public event Action<int>? OnStateExited;

    protected override void OnEnable()
    {
        animator ??= GetComponent<Animator>();
        if (animator is null)
            return;
        stateBehaviours.AddRange(animator.GetBehaviours<AnimatorStateBehaviour>());
        foreach (var behaviour in stateBehaviours)
        {
            behaviour.OnStateEntered += Entered;
            behaviour.OnStateExited += Exited;
        }
    }

    protected override void OnDisable()
    {
        foreach (var behaviour in stateBehaviours)
        {
            behaviour.OnStateEntered -= Entered;
            behaviour.OnStateExited -= Exited;
        }
        stateBehaviours.Clear();
    }

    private void Entered(int hash) => OnStateEntered?.Invoke(hash);

    private void Exited(int hash) => OnStateExited?.Invoke(hash);
}
