namespace Engine.Links;

/// <summary>Hands a checked address to the system (the desktop host supplies it; tests record it).</summary>
public interface ILinkLauncher
{
    /// <summary>
    /// Throws when the system refuses the link at once; the task faults when it fails later, such as a helper program
    /// that finds nothing to open the link with. It is awaited on the caller's thread, so it ends back on the loop.
    /// </summary>
    Task Launch(Uri address);
}
