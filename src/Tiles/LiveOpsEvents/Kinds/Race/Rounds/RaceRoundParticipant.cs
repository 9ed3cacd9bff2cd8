namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>One runner of a round: the player (id 0) or a bot (its list's index).</summary>
public sealed class RaceRoundParticipant(bool isBot, int id)
{
    private int progress;

    /// <summary>Raised only when the levels finished change.</summary>
    public event Action<int, int>? ProgressUpdated;

    public bool IsBot { get; } = isBot;

    public int Id { get; } = id;

    public bool IsSetFromCheats { get; private set; }

    public int Progress
    {
        get => progress;
        set
        {
            if (progress == value)
                return;
            progress = value;
            ProgressUpdated?.Invoke(Id, value);
        }
    }

    public void SetProgressFromCheats(int levels)
    {
        Progress = levels;
        IsSetFromCheats = true;
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Id = {0}", Id) + Environment.NewLine + string.Format(CultureInfo.InvariantCulture, "Progress = {0}", Progress);
}
