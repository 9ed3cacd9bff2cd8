using Tiles.Core.Game;
using Tiles.UI.Navigation;

namespace Tiles.Aids.Mechanics;

/// <summary>After the first-game tutorial and before the power-up ones: each mechanic the level brings, explained the first time only.</summary>
public sealed class GameMechanicTutorials(GameModel gameModel, IEnumerable<IGameMechanicTutorial> tutorials, IBoosterAnimations boosterAnimationPresenter,
    int order) : IOverlayFlow
{
    private readonly List<IGameMechanicTutorial> tutorials = [.. tutorials.OrderBy(t => t.Order)];

    public int Order => order;

    public bool AreAllTutorialsShown => tutorials.All(t => t.IsShown);

    public async Task DisplayFlow()
    {
        if (AreAllTutorialsShown)
            return;
        // The pre-game boosters may still be playing on the board; the board must rest before a mechanic is shown.
        await Wait.Until(() => !boosterAnimationPresenter.IsBoosterAnimationPlaying);
        var triggers = GetTutorialTriggers();
        foreach (var tutorial in tutorials)
            if (triggers.Contains(tutorial.GameMechanic))
                await tutorial.TryShow();
    }

    public List<string> GetTutorialTriggers()
    {
        var triggers = new List<string>();
        if (gameModel.Level is not { } level)
            return triggers;
        triggers.Add(level.Type);
        foreach (var modifiers in level.CustomDataCellModifiers?.CellModifiersData.Values ?? Enumerable.Empty<List<Core.Connected.ICellModifier>>())
            foreach (var modifier in modifiers)
                if (modifier.Type is { } type && !triggers.Contains(type))
                    triggers.Add(type);
        return triggers;
    }
}
