using Engine.Scenes;
using Engine.UI.Graphics;

namespace Tiles.Shop.Screen;

/// <summary>An icon with an amount, and the old amount struck through beside it when there is one.</summary>
public sealed class ShopIconTextItem : Behaviour
{
    public Label? TextItem { get; set; }

    public Label? PreviousValue { get; set; }

    public GameObject? OldPriceContainer { get; set; }

    public void SetText(string text)
    {
        if (TextItem is not null)
            TextItem.Text = text;
    }

    public void SetPreviousValueText(string text)
    {
        if (PreviousValue is not null)
            PreviousValue.Text = text;
        OldPriceContainer?.SetActive(true);
    }
}
