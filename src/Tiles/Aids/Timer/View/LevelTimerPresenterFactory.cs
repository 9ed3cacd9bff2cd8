using Quorvex.UI.Navigation;
using Tiles.App.Config.Sections;

namespace Tiles.Aids.Timer.View;

/// <summary>Makes the presenter of a game screen's timer; the screen owns and disposes it.</summary>
public sealed class LevelTimerPresenterFactory(INavigation navigation, EconomyConfig economyConfig, LevelTimerProcessor processor)
{
    public ILevelTimerPresenter Create(LevelTimerView view) => new LevelTimerPresenter(view, navigation, economyConfig, processor);
}
