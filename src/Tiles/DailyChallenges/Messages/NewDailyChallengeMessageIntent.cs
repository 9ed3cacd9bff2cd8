namespace Tiles.DailyChallenges.Messages;

/// <summary>What the new-daily-challenge message says and the name it is logged under.</summary>
public sealed class NewDailyChallengeMessageIntent
{
    public string? DescriptionKey { get; init; }

    public string ScreenName { get; init; } = string.Empty;
}
