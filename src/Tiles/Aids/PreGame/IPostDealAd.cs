namespace Tiles.Aids.PreGame;

/// <summary>Tells when the ad after the deal is over, so the steps after the deal may run; the board's presenter implements it.</summary>
public interface IPostDealAd
{
    delegate Task AsyncCallbackType();

    event AsyncCallbackType? PostDealAdFinished;
}
