using Quorvex.Platform.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>One milestone as the screen shows it: the videos it needs on its own, not counting earlier ones, and its reward.</summary>
public sealed record TileTvGoal(int Target, Reward Reward);
