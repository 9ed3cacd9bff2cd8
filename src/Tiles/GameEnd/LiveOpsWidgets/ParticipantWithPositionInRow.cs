namespace Tiles.GameEnd.LiveOpsWidgets;

/// <summary>A runner of the race widget: the column of its progress now and of the progress last shown.</summary>
public sealed record ParticipantWithPositionInRow(bool IsBot, int PositionIndex, int PreviousPositionIndex);
