
namespace Tiles.Core.Undo;

/// <summary>Every recorded move of a game, newest first; an action that can no longer be undone is dropped.</summary>
public sealed class BoardActionsRecorder
{
    private readonly Stack<IBoardAction> lastBoardActions = new();

    public int Count => lastBoardActions.Count;

    public bool Add(IBoardAction boardAction)
    {
        if (lastBoardActions.Contains(boardAction))
            return false;
        lastBoardActions.Push(boardAction);
        return true;
    }

    public bool Undo()
    {
        while (lastBoardActions.TryPop(out var action))
            if (action.Undo())
                return true;
        return false;
    }
}
