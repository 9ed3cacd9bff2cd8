namespace Engine.Loop;

/// <summary>
/// The fixed places in a frame, and at a run's end, where the folders above the loop step what they own (the
/// objects' callbacks, the frame waits). The loop knows the places; what happens there is theirs.
/// </summary>
public enum RunStep
{
    /// <summary>After input: frame waits that came due.</summary>
    Waits,

    /// <summary>Starts that are due; runs after the continuations and again after the tweens.</summary>
    Starts,

    /// <summary>The behaviours' updates, before the update phase's systems.</summary>
    Updates,

    /// <summary>The behaviours' late updates, before the late-update phase's systems.</summary>
    LateUpdates,

    /// <summary>After the end-of-frame phase: end-of-frame waits.</summary>
    EndOfFrameWaits,

    /// <summary>The frame's deferred destroys.</summary>
    Destroys,

    /// <summary>An orderly end, before any service is disposed: the scenes unload.</summary>
    Ending,

    /// <summary>An orderly end, after every service is disposed, and a killed run: pending waits are dropped.</summary>
    Ended,
}
