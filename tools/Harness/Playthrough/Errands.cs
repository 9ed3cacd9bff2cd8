using Tiles.AppUpdates;
using Tiles.Economy.CoinBar;
using Tiles.Shop.Screen;

namespace Harness.Playthrough;

/// <summary>
/// What a player sets out to do now and then besides playing on, all by taps: once enough levels are won, on the map,
/// the coin bar's shop button, the shop's first bundle and the store sheet's pay, the shop then left by its close;
/// and on the update popup, its update button, after which the player is away at the store.
/// </summary>
public sealed class Errands
{
    public const string StorePay = "Choice Store Pay";

    /// <summary>Wins after which the player goes shopping; null never does.</summary>
    public int? ShopAfterWins { get; init; }

    /// <summary>Whether the player takes the update the popup offers.</summary>
    public bool TakesUpdate { get; init; }

    public bool Bought { get; private set; }

    /// <summary>Whether the update button was tapped: the player left for the store.</summary>
    public bool LeftForStore { get; private set; }

    /// <summary>The button this errand calls for on the screens now on top, if any.</summary>
    public ClickableButton? Wanted(string screen, IReadOnlyList<ClickableButton> buttons, int won)
    {
        if (TakesUpdate && !LeftForStore && screen.EndsWith(nameof(UpdatePopup), StringComparison.Ordinal)
            && buttons.FirstOrDefault(b => b.Button.GameObject.Name == "UpdateButton") is { } update)
        {
            LeftForStore = true;
            return update;
        }
        if (ShopAfterWins is not { } after || won < after || Bought)
            return null;
        if (buttons.FirstOrDefault(b => b.Button.GameObject.Name == StorePay) is { } pay)
        {
            Bought = true;
            return pay;
        }
        if (screen.EndsWith(nameof(TileShopScreen), StringComparison.Ordinal))
        {
            var shop = buttons.Select(b => b.Button.GetComponentInParent<TileShopScreen>()).FirstOrDefault(s => s is not null);
            var first = shop?.Bundles.FirstOrDefault()?.ButtonBuy;
            return buttons.FirstOrDefault(b => first is not null && IsOrUnder(b.Button.GameObject, first));
        }
        if (screen == "HomeScreen")
            return buttons.FirstOrDefault(b => b.Button.GetComponentInParent<CoinsBalanceBar>() is { ShopButton: { } shopButton } && shopButton.GameObject == b.Button.GameObject);
        return null;
    }

    private static bool IsOrUnder(Engine.Scenes.GameObject button, Engine.Scenes.GameObject target)
    {
        for (var at = button.Transform; at is not null; at = at.Parent)
        {
            if (at.GameObject == target)
                return true;
        }
        return false;
    }
}
