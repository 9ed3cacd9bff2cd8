using Tiles.Shop.Art;
using Tiles.UI.Kit;

namespace Tiles.Shop;

/// <summary>Pieces the shop's templates share.</summary>
public static class ShopParts
{
    public const int SpinnerCoins = 8;

    /// <summary>A ring of coins that turns and breathes, on real time (the game may be paused).</summary>
    /// <summary>
    /// A card over the dim with the coin ring and a line under it, as the shop's loader and the purchase wait show
    /// while the store is at work.
    /// </summary>
    public static void SpinnerCard(Transform rect, float width, float spinner, float spinnerTop, string text, string term, float lineWidth, float lineHeight)
    {
        // The popups' own framed board, the coin ring turning on a warm glow: a wait that looks like part of the shop.
        var card = Kit.Panel(rect, new Vector2(width, 520), "Card");
        card.Place(Alignment.Center, new Vector2(width, 520));
        var glow = Kit.Image(card, "Glow", KitArt.ForCurrentRun.Halo);
        glow.PreserveAspect = true;
        glow.RectTransform.Place(Alignment.Top, new Vector2(spinner * 1.5f, spinner * 1.5f), new Vector2(0, -spinnerTop + (spinner * 0.25f)));
        Spinner(card, spinner).Place(Alignment.Top, new Vector2(spinner, spinner), new Vector2(0, -spinnerTop));
        var message = Kit.Label(card, text, TextStyles.Subheading, "Message");
        message.RectTransform.Place(Alignment.Bottom, new Vector2(lineWidth, lineHeight), new Vector2(0, 50));
        ScreenText.Term(message, term);
    }

    public static RectTransform Spinner(Transform parent, float size)
    {
        var holder = Kit.Node(parent, "Spinner");
        holder.SizeDelta = new Vector2(size, size);
        // The ring turns about its own centre, whatever pivot the caller places the holder by.
        var ring = Kit.Fill(holder, "Ring");
        for (var i = 0; i < SpinnerCoins; i++)
        {
            var angle = i * MathF.Tau / SpinnerCoins;
            var coin = Kit.Image(ring, "Coin" + i, ShopArt.ForCurrentRun.SpinnerCoin);
            var coinSize = size * (0.16f + (0.1f * i / SpinnerCoins));
            coin.RectTransform.Place(Alignment.Center, new Vector2(coinSize, coinSize), new Vector2(MathF.Sin(angle) * size * 0.38f, MathF.Cos(angle) * size * 0.38f));
        }
        ring.GameObject.AddComponent<ShopSpinner>();
        return holder;
    }
}

/// <summary>Turns its object steadily.</summary>
public sealed class ShopSpinner : Behaviour
{
    public float DegreesPerSecond { get; set; } = -220;

    protected override void Update() => Transform.LocalAngle += DegreesPerSecond * Engine.Loop.Time.UnscaledDeltaTime;
}
