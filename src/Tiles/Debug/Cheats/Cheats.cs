using Tiles.Progression.Difficulty;

namespace Tiles.Debug.Cheats;

/// <summary>The testers' two kinds of cheats: ending the level at will and reading the difficulty.</summary>
public sealed class Cheats(FinishGameCheats finishGameCheats, DdaCheats ddaCheats)
{
    public FinishGameCheats FinishGameCheats { get; } = finishGameCheats;

    public DdaCheats DdaCheats { get; } = ddaCheats;
}
