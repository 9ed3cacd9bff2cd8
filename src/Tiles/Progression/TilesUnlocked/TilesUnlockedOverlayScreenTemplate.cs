/*
 * Builds the overlay's object tree in code: the popup with its title, a message, a centred grid of
 * tile cards and the collect button. Each card's image is added to the screen's TileIcons, which
 * the screen fills later, so the grid size also sets how many pictures are shown.
 */
using Tiles.UI.Kit;

namespace Tiles.Progression.TilesUnlocked;

/// <summary>A popup with four tile cards of the new set and the collect button.</summary>
public sealed class TilesUnlockedOverlayScreenTemplate : ITemplate
{
    public const string Key = "TilesUnlockedOverlayScreen";
    private const int Columns = 2;
    private const int Rows = 2;
    private const float CardSize = 250;
    private const float Gap = 40;

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<TilesUnlockedOverlayScreen>(root);
        // The popup gets the same handler as the collect button below, so either way out logs and
        // closes alike.
        var popup = ScreenParts.CentredPopup(rect, "tiles_unlocked/title", new Vector2(900, 1200), screen.OnCloseButtonClick);
        ScreenText.Term(popup.Title, "tiles_unlocked/title");

        var message = Kit.Label(popup.Content, string.Empty, TextStyles.Body, "Message");
        message.RectTransform.Place(Alignment.Top, new Vector2(760, 120), new Vector2(0, -10));
        ScreenText.Term(message, "tiles_unlocked/description");

        var grid = Kit.Node(popup.Content, "Tiles");
        // Gaps lie only between cards: 2 * 250 + 1 * 40 gives 540 each way.
        var gridSize = new Vector2(Columns * CardSize + (Columns - 1) * Gap, Rows * CardSize + (Rows - 1) * Gap);
        grid.Place(Alignment.Center, gridSize, new Vector2(0, 20));
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var card = Kit.Card(grid, $"Tile{row * Columns + column}");
                // Positions are card centres measured from the grid's centre: columns 0 and 1 get
                // x -145 and 145, rows 0 and 1 get y 145 and -145.
                var x = column * (CardSize + Gap) - (gridSize.X - CardSize) / 2;
                var y = (gridSize.Y - CardSize) / 2 - row * (CardSize + Gap);
                card.Place(Alignment.Center, new Vector2(CardSize, CardSize), new Vector2(x, y));
                var icon = Kit.Fill(card, "Icon", 28, 28, 28, 28).GameObject.AddComponent<Image>();
                icon.PreserveAspect = true;
                // Added row by row, Tile0 to Tile3.
                screen.TileIcons.Add(icon);
            }
        }

        var collect = Kit.Button(popup.Content, string.Empty, ButtonStyle.Green, new Vector2(560, 170));
        collect.RectTransform.Place(Alignment.Bottom, new Vector2(560, 170), new Vector2(0, 30));
        collect.GameObject.Name = "CollectButton";
        ScreenText.Term(collect.Label!, "tiles_unlocked/collect");
        collect.OnClick.AddListener(screen.OnCloseButtonClick);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
