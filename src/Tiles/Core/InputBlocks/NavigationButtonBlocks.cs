/*
 * Keeps one block per navigation button type, created up front, and a separate one for all
 * buttons. The two are not linked: blocking all leaves each button's own block free, so a check
 * must read both.
 */
namespace Tiles.Core.InputBlocks;

public sealed class NavigationButtonBlocks
{
    private readonly Dictionary<NavigationButtonType, CommonBlock> blocks = [];

    public NavigationButtonBlocks()
    {
        foreach (var type in Enum.GetValues<NavigationButtonType>())
            blocks[type] = new CommonBlock();
    }

    public CommonBlock AllNavigationButtonsBlock { get; } = new();

    public CommonBlock? GetNavigationButtonBlock(NavigationButtonType buttonType)
    {
        if (blocks.TryGetValue(buttonType, out var block))
            return block;
        Log.Error($"There is no navigation block for button {(int)buttonType}");
        return null;
    }
}
