/*
 * Builds the update popup's object tree and ties it to its screen. Build makes the screen and the
 * centred frame first, then fills the content from top to bottom, connects the close and update
 * buttons to the screen's handlers, and last gives the screen a table of which objects belong to
 * each state. The table holds the objects themselves, so it can only be filled after they are
 * made.
 */
using Tiles.UI.Kit;

namespace Tiles.AppUpdates;

/// <summary>The update offer: a gift over the board, the request's text, the update button; the close button only for a soft request.</summary>
public sealed class UpdatePopupTemplate : ITemplate
{
    public const string Key = "UpdatePopup";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<UpdatePopup>(root);
        var popup = ScreenParts.CentredPopup(rect, "New Version!", new Vector2(900, 1060), screen.OnCloseButtonClicked);
        ScreenText.Term(popup.Title, "update/title");
        popup.Close.GameObject.Name = "CloseButton";

        Kit.Medallion(popup.Content, KitIcon.Gift, 300).Place(Alignment.Top, new Vector2(300, 300), new Vector2(0, -10));
        // The offsets stack the blocks from the top: the picture takes 10 to 310, this row 310 to
        // 400, and the body text starts at 410.
        var coinsRow = Kit.Node(popup.Content, "CoinsHint").Place(Alignment.Top, new Vector2(520, 90), new Vector2(0, -310));
        var coin = Kit.Icon(coinsRow, KitIcon.Coin, 84);
        coin.RectTransform.Place(Alignment.Left, new Vector2(84, 84), new Vector2(40, 0));
        var coinsText = Kit.Label(coinsRow, "Coins included!", TextStyles.Subheading);
        coinsText.RectTransform.Stretch(140, 20, 0, 0);
        ScreenText.Term(coinsText, "update/coins_hint");

        // Both texts take the same place, so no state may list the two together.
        var soft = Body(popup.Content, "SoftText", "update/soft_body");
        var forced = Body(popup.Content, "ForcedText", "update/forced_body");

        var update = Kit.PrimaryButton(popup.Content, "Update");
        update.RectTransform.Place(Alignment.Bottom, new Vector2(520, 170), new Vector2(0, 34));
        update.GameObject.Name = "UpdateButton";
        ScreenText.Term(update.Label!, "update/button");
        update.OnClick.AddListener(screen.OnUpdateButtonClicked);

        var state = new UpdatePopupUIState();
        // The close button is listed in the soft states only; the title, picture and update
        // button, common to all four, are in no list.
        state.Add(UpdatePopupUIStates.SoftUpdateWithoutCoins, soft.GameObject, popup.Close.GameObject)
            .Add(UpdatePopupUIStates.ForcedUpdateWithoutCoins, forced.GameObject)
            .Add(UpdatePopupUIStates.SoftUpdateWithCoins, soft.GameObject, popup.Close.GameObject, coinsRow.GameObject)
            .Add(UpdatePopupUIStates.ForcedUpdateWithCoins, forced.GameObject, coinsRow.GameObject);
        screen.UiState = state;
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    private static Engine.UI.Graphics.Label Body(RectTransform parent, string name, string term)
    {
        var label = Kit.Label(parent, string.Empty, TextStyles.Body, name);
        label.RectTransform.Place(Alignment.Top, new Vector2(760, 250), new Vector2(0, -410));
        ScreenText.Term(label, term);
        return label;
    }
}
