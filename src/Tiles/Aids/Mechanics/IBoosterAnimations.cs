namespace Tiles.Aids.Mechanics;

/// <summary>Whether a booster's animation still plays on the board; the board's booster animations implement it.</summary>
public interface IBoosterAnimations
{
    bool IsBoosterAnimationPlaying { get; }
}
