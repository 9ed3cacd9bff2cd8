using Tiles.Core.GameTypes;

namespace Tiles.UI.Navigation;

/// <summary>The play-challenge button's look for today's segment.</summary>
public interface IPlayChallengeButtonView
{
    void UpdateWithSegmentState(DailyChallengeSegmentState segmentState);
}
