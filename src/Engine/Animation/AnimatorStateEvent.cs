namespace Engine.Animation;

/// <summary>A state entered or left on a layer of an animator.</summary>
public readonly record struct AnimatorStateEvent(Animator Animator, int Layer, AnimatorStateInfo State);

public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: stops with the time scale.</summary>
    Normal,

    /// <summary>Real time, for menus that must move while the game is paused.</summary>
    UnscaledTime,
}
