namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>A participant as screens show it and as the progress last shown is stored; Rank is 0-based.</summary>
public sealed class RaceRoundParticipantData
{
    public int Id;

    public bool IsBot;

    public int Progress;

    public int Rank;
}
