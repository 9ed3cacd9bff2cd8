namespace Tiles.Aids.Timer.View;

/// <summary>Shows the game screen's timer once the timer's intro has been seen.</summary>
public interface ILevelTimerPresenter : IDisposable;
