namespace Engine.Loop;

/// <summary>The fixed order of one frame.</summary>
public enum FramePhase
{
    Input,
    Continuations,
    Update,
    Animators,
    Tweens,
    LateUpdate,
    Layout,
    Draw,
    EndOfFrame,
}
