/*
 * Carries the level's time, in seconds, to the timer intro.
 */
namespace Tiles.Aids.Timer.Intro;

public sealed record PopupTimerIntroIntent(int TotalTimeSeconds);
