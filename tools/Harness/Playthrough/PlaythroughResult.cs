namespace Harness.Playthrough;

/// <summary>How a playthrough ended: levels won, errors logged, and what was on screen if it got stuck.</summary>
public sealed record PlaythroughResult(int LevelsWon, int Errors, string? StuckOn)
{
    public bool Passed => Errors == 0 && StuckOn is null;
}
