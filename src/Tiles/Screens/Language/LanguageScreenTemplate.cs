using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Engine.UI.Graphics;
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
        var popup = ScreenParts.CentredPopup(rect, "Language", new Vector2(900, 1320), screen.Close);
        ScreenText.Term(popup.Title, "settings/language");
        var list = Kit.Node(popup.Content, "Buttons").Place(Alignment.Top, new Vector2(760, 860), new Vector2(0, -20));
        var column = list.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 20;
        column.ChildForceExpandWidth = true;
        column.ChildControlHeight = false;
        screen.ButtonsBackground = list;
        screen.ButtonTemplate = BuildButton;
        var confirm = Kit.PrimaryButton(popup.Content, "OK");
        confirm.RectTransform.Place(Alignment.Bottom, new Vector2(480, 160), new Vector2(0, 30));
        confirm.GameObject.Name = "ConfirmButton";
        ScreenText.Term(confirm.Label!, "settings/confirm");
        confirm.OnClick.AddListener(screen.ConfirmButtonPressed);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    private static LanguageButton BuildButton(Transform parent)
    {
        var kitButton = Kit.Button(parent, "", ButtonStyle.Orange, new Vector2(760, 140), 54);
        kitButton.RectTransform.SizeDelta = new Vector2(0, 140);
        var button = kitButton.GameObject.AddComponent<LanguageButton>();
        button.Button = kitButton;
        if (kitButton.Label is { } label)
            button.LanguageTexts.Add(label);
        kitButton.GameObject.Name = "LanguageButton";
        var flagNode = Kit.Node(kitButton.RectTransform, "Flag").Place(Alignment.Left, new Vector2(110, 74), new Vector2(34, 6));
        button.CountryFlag = flagNode.GameObject.AddComponent<Image>();
        button.CountryFlag.PreserveAspect = true;
        var check = Kit.Icon(kitButton.RectTransform, KitIcon.Check, 70);
        check.RectTransform.Place(Alignment.Right, new Vector2(70, 70), new Vector2(-34, 6));
        button.Check = check;
        kitButton.OnClick.AddListener(button.HandleClick);
        return button;
    }
}
