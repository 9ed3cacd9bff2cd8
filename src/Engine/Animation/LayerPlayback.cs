namespace Engine.Animation;

/// <summary>What one layer of one animator is doing: its state and time, and the state it is fading from.</summary>
internal sealed class LayerPlayback(AnimatorLayer layer, StateMachineBehaviour[][] behaviours)
{
    public AnimatorLayer Layer { get; } = layer;

    public StateMachineBehaviour[][] Behaviours { get; } = behaviours;

    /// <summary>The behaviours of a state; none for a state added to the controller after this animator took it.</summary>
    public StateMachineBehaviour[] BehavioursOf(AnimatorState state) => state.Index < Behaviours.Length ? Behaviours[state.Index] : [];

    public float Weight { get; set; } = layer.DefaultWeight;

    public AnimatorState? Current { get; set; } = layer.DefaultState;

    /// <summary>Seconds into the current state (speed applied), growing across loops.</summary>
    public float Time { get; set; }

    public float PreviousTime { get; set; } = -Animator.EventEpsilon;

    /// <summary>The state began since the last step, so events at its start time are still due.</summary>
    public bool JustEntered { get; set; } = true;

    /// <summary>True until the default state's enter has been raised (on the first update).</summary>
    public bool EnterPending { get; set; } = layer.DefaultState is not null;

    public AnimatorState? Source { get; set; }

    public float SourceTime { get; set; }

    public float FadeElapsed { get; set; }

    public float FadeDuration { get; set; }

    public float FadeProgress => FadeDuration <= 0f ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public AnimatorStateInfo Info(AnimatorState? state, float time) => state is null
        ? AnimatorStateInfo.None
        : new AnimatorStateInfo(state.Name, state.NameHash, time / state.Length, state.Length / MathF.Max(MathF.Abs(state.Speed), 1e-4f), state.Speed, state.Loop);
}
