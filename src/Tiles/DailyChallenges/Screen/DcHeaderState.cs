using Quorvex.UI.StateMachine;

namespace Tiles.DailyChallenges.Screen;

public enum DcHeaderStates
{
    CurrentScrapbook = 0,
    PastScrapbook = 1,
}

/// <summary>The header's look for today's scrapbook (with its time) or a past one (with a "finished" note).</summary>
public sealed class DcHeaderState : UIState<DcHeaderStates>;
