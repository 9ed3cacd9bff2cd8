/*
 * Names the stages of a round, from created to decided.
 */
namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

public enum RaceRoundState
{
    Created = 0,
    Running = 1,
    Won = 2,
    Lost = 3,
}
