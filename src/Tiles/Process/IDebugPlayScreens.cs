namespace Tiles.Process;

/// <summary>The testers' debug play around a level: a seed asked before the deal, the dealt icons shown after it.</summary>
public interface IDebugPlayScreens
{
    /// <summary>Completes when the tester has closed the seed screen.</summary>
    Task AskForSeed();

    void ShowDealtIcons();
}
