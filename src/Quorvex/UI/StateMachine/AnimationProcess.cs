namespace Quorvex.UI.StateMachine;

/// <summary>One running switch; a newer switch clears the older one's flag, which stops it between clips.</summary>
public sealed class AnimationProcess
{
    public bool IsActive { get; set; }
}
