using Tiles.App.SceneLoading;
using Tiles.Economy.CoinBar;

namespace Tiles.Shop.Rewards;

/// <summary>After a store purchase, or for shop rewards still pending when the map shows its popups; it uses the bar of the scene it is in.</summary>
public sealed class ShopPurchase : ShopRewardsScreen
{
    public CoinsBalanceBar? SagaMapBalanceBar { get; set; }

    public FlyingCoinsAnimator? SagaMapCoinsAnimator { get; set; }

    private bool InGame => SceneLoader?.ActiveScene == SceneNames.GameScene;

    public override CoinsBalanceBar? ActiveBalanceBar => InGame ? BalanceBar : SagaMapBalanceBar;

    public override FlyingCoinsAnimator? ActiveCoinAnimator => InGame ? CoinsAnimator : SagaMapCoinsAnimator;

    protected override void OnScreenLoading()
    {
        BalanceBar?.GameObject.SetActive(false);
        SagaMapBalanceBar?.GameObject.SetActive(false);
        ActiveBalanceBar?.GameObject.SetActive(true);
        base.OnScreenLoading();
    }
}
