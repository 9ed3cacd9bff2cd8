using Tiles.Aids.Revive;
using Tiles.Economy.CoinBar;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.Parts;

/// <summary>What a screen that offers a revive adds beside its button.</summary>
public static class ReviveParts
{
    /// <summary>The balance, over the screen, from which a coin revive's price flies to the button's tag.</summary>
    public static ReviveUiHelper CoinsHelper(GameObject root, Transform rect, ReviveButtonView reviveButton)
    {
        var bar = CoinBarParts.CoinBar(ScreenParts.Column(SteadyOverScreen.Create(rect)));
        CoinBarParts.PlaceTopCoinBar(bar);
        var helper = root.AddComponent<ReviveUiHelper>();
        helper.CoinsBalanceBar = bar;
        helper.CoinsAnimator = CoinBarParts.FlyingCoins(rect);
        helper.ReviveCoinTransform = reviveButton.CurrencyText?.Transform;
        return helper;
    }
}
