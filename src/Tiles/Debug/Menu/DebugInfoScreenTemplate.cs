using Engine.UI.Layout;
using Quorvex.UI.DebugElements;
using Tiles.Debug.Elements;
using Tiles.UI.Kit;

namespace Tiles.Debug.Menu;

/// <summary>The debug menu: a tall board with its rows of tab buttons over the scrolling rows of the shown tab.</summary>
public sealed class DebugInfoScreenTemplate : ITemplate
{
    public const string Key = "DebugInfoScreen";
    private static readonly Vector2 Size = new(1000, 1680);

    // The title ribbon stands 80 above the board: lowering the board keeps it clear of the window's top edge.
    private static readonly Vector2 Offset = new(0, -30);

    private const float TabsGap = 16;

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<DebugInfoScreen>(root);
        var popup = ScreenParts.CentredPopup(rect, "Debug", Size, screen.Close);
        popup.RectTransform.Place(Alignment.Center, Size, Offset);
        var content = popup.Content;
        // Tabs on top, as many rows as the offered tabs fill, and the rows' list in all the height left below them.
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = TabsGap;
        column.Padding = new RectOffset(0, 0, 4, 0);
        column.ChildForceExpandWidth = true;
        var tabs = Kit.Node(content, "Tabs");
        // Four tabs a row, three rows for all ten: wide enough that every caption keeps its full size.
        var grid = tabs.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = TabButtonTemplate.Size;
        grid.Spacing = new Vector2(8, 10);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 4;
        var list = Kit.ScrollList(content, new Vector2(Size.X - 88, 0), 8);
        var fill = list.GameObject.AddComponent<LayoutElement>();
        fill.PreferredHeight = 0;
        fill.FlexibleHeight = 1;
        screen.ListView = new DebugListViewWithTabs(tabs, TabButtonTemplate.Key, new DebugListView(list.Content!, ElementViewTemplate.Key));
        root.AddComponent<Engine.Input.ModalBackKey>().Pressed = screen.Close;
        var block = Kit.Fill(rect, "Block Panel").GameObject.AddComponent<Image>();
        block.Color = SkiaSharp.SKColors.Transparent;
        block.RaycastTarget = true;
        block.RectTransform.Stretch(-600, -600, -600, -600);
        screen.BlockPanel = block.GameObject;
        block.GameObject.SetActive(false);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
