namespace Tiles.UI.Navigation;

/// <summary>A screen that tells, once closed, why: "play_button" when the player chose to play.</summary>
public interface IScreenHasCloseReason
{
    public const string PlayButton = "play_button";
    public const string Unknown = "unknown";

    string CloseReason { get; }
}
