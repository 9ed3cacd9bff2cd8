namespace Desktop.Hosting;

/// <summary>How the loop spends the time to its next frame.</summary>
public enum FramePaceStep
{
    /// <summary>The frame is already due: run it at once.</summary>
    None,

    /// <summary>Sleep the wait out: what was shown goes on moving at the frame rate.</summary>
    Sleep,

    /// <summary>Nothing changed: wait on the window's events for as long, so input wakes the loop at once.</summary>
    WaitForEvents,
}
