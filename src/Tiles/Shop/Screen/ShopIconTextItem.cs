namespace Tiles.Shop.Screen;

/// <summary>An icon with an amount, and the old amount struck through beside it when there is one.</summary>
public sealed class ShopIconTextItem : Behaviour
{
    public Label? TextItem { get; set; }

    public Label? PreviousValue { get; set; }

    public GameObject? OldPriceContainer { get; set; }

    /// <summary>How far the amount draws back from the right while the old amount stands beside it.</summary>
    public float OldValueRoom { get; set; }

    public void SetText(string text)
    {
        if (TextItem is not null)
            TextItem.Text = text;
    }

    public void SetPreviousValueText(string text)
    {
        if (PreviousValue is not null)
            PreviousValue.Text = text;
        if (OldPriceContainer is { ActiveSelf: false } && TextItem?.Transform is Engine.UI.RectTransform amount && OldValueRoom > 0)
            amount.OffsetMax -= new System.Numerics.Vector2(OldValueRoom, 0);
        OldPriceContainer?.SetActive(true);
    }
}
