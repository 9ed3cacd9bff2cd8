/*
 * Builds the language popup's objects and wires them to LanguageScreen. Build makes the popup, a
 * column for the buttons and a footer with the confirm button, then gives the screen the column
 * and BuildButton as its factory. No language button exists at that point: the screen calls the
 * factory for each language when it loads, so both properties must be set by then.
 */
using Engine.UI.Layout;
using Tiles.UI.Kit;

namespace Tiles.Screens.Language;

/// <summary>The language popup: a column of flag buttons, each naming its language in itself, and the confirm button.</summary>
public sealed class LanguageScreenTemplate : ITemplate
{
    public const string Key = "LanguageScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<LanguageScreen>(root);
        // As tall as the languages on offer: the remote list may name two or ten.
        var popup = ScreenParts.FittedPopup(rect, "Language", 900, 40, screen.Close);
        ScreenText.Term(popup.Title, "settings/language");
        var list = Kit.Node(popup.Content, "Buttons");
        list.SizeDelta = new Vector2(0, 640);
        var column = list.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 20;
        column.Padding = new RectOffset(0, 0, 10, 0);
        column.ChildForceExpandWidth = true;
        // The column leaves heights alone, so buttons keep the 140 set in BuildButton. Three of
        // them, with two gaps of 20 and the top padding of 10, need 470; the fitter below sizes
        // the list by its content, not by the 640 above.
        column.ChildControlHeight = false;
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        screen.ButtonsBackground = list;
        screen.ButtonTemplate = BuildButton;
        var footer = Kit.Node(popup.Content, "Footer");
        footer.SizeDelta = new Vector2(0, 160);
        var confirm = Kit.PrimaryButton(footer, "OK");
        confirm.RectTransform.Place(Alignment.Center, new Vector2(480, 160));
        confirm.GameObject.Name = "ConfirmButton";
        ScreenText.Term(confirm.Label!, "settings/confirm");
        confirm.OnClick.AddListener(screen.ConfirmButtonPressed);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    private static LanguageButton BuildButton(Transform parent)
    {
        var kitButton = Kit.Button(parent, "", ButtonStyle.Orange, new Vector2(760, 140), 54);
        // Width 0 replaces the 760 passed above, since the column stretches its children across;
        // the height has to be given here.
        kitButton.RectTransform.SizeDelta = new Vector2(0, 140);
        var button = kitButton.GameObject.AddComponent<LanguageButton>();
        button.Button = kitButton;
        // The label starts empty; LanguageButton.SetLanguage writes to the labels in this list.
        if (kitButton.Label is { } label)
            button.LanguageTexts.Add(label);
        kitButton.GameObject.Name = "LanguageButton";
        var flagNode = Kit.Node(kitButton.RectTransform, "Flag").Place(Alignment.Left, new Vector2(110, 74), new Vector2(34, 6));
        button.CountryFlag = flagNode.GameObject.AddComponent<Image>();
        button.CountryFlag.PreserveAspect = true;
        var check = Kit.Icon(kitButton.RectTransform, KitIcon.Check, 70);
        check.RectTransform.Place(Alignment.Right, new Vector2(70, 70), new Vector2(-34, 6));
        button.Check = check;
        // The kit button's click carries no argument, so HandleClick adds the language name before
        // the screen hears of it.
        kitButton.OnClick.AddListener(button.HandleClick);
        return button;
    }
}
