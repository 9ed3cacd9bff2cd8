namespace Tiles.DailyChallenges.Rewards;

/// <summary>A picture cell as the rewards use it: the flight from a segment to the backpack, and the backpack itself.</summary>
public interface IDailyChallengeRewardTarget
{
    Vector3 BackpackWorldPosition { get; }

    Task TriggerSegmentRewardEffect(int segmentIndex);

    void SetBackpackVisible(bool visible);
}
