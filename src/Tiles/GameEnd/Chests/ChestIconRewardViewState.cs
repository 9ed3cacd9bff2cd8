using Quorvex.UI.StateMachine;
using Tiles.App.Config.Sections;

namespace Tiles.GameEnd.Chests;

/// <summary>One look per chest tier.</summary>
public sealed class ChestIconRewardViewState : UIState<TieredChestType>;
