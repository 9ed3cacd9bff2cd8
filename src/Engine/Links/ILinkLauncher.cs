namespace Engine.Links;

/// <summary>Hands a checked address to the system (the desktop host supplies it; tests record it).</summary>
public interface ILinkLauncher
{
    void Launch(Uri address);
}
