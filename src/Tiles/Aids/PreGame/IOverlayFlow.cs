namespace Tiles.Aids.PreGame;

/// <summary>One awaitable step run in ascending <see cref="Order"/> once the deal and its interstitial are over.</summary>
public interface IOverlayFlow
{
    int Order { get; }

    Task DisplayFlow();
}
