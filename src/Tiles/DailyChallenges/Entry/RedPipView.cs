namespace Tiles.DailyChallenges.Entry;

/// <summary>The red pip that tells that today's segment is waiting.</summary>
public sealed class RedPipView : Behaviour
{
    public void SetActive(bool isActive) => GameObject.SetActive(isActive);
}
