using Engine.Localization;
using Engine.UI.Layout;

namespace Tiles.LiveOpsEvents.Leaderboards;

/// <summary>One row of a leaderboard list: rank, name and points, with a look for the player, the top ten or a gap.</summary>
public sealed class LiveOpsLeaderboardRowElement : Behaviour
{
    public const int TopTenLastRank = 10;
    public const int FirstRankBelowPodium = 4;
    public const string PlayerNameTerm = "leaderboard/you";

    /// <summary>The tweens' own default, which the fade-in keeps.</summary>
    private const Ease DefaultEase = Ease.OutQuad;

    private bool isBot = true;
    private Vector2 layoutElementSize;

    public Label[] RowIndex { get; set; } = [];

    public Label[] PlayerName { get; set; } = [];

    public Label[] PointsAmmount { get; set; } = [];

    public LayoutElement? LayoutElement { get; set; }

    public RectTransform? RectTransform { get; set; }

    public LiveOpsLeaderboardsRowElementState? UiState { get; set; }

    public Vector2 LayoutElementSize => layoutElementSize;

    public void Setup(int playerNumber, string? playerName, int playerPoints, LiveOpsLeaderboardRowElementStates rowState, bool isPodiumEnabled)
    {
        if (rowState == LiveOpsLeaderboardRowElementStates.Empty)
        {
            // Written so and kept: an empty row takes the top-ten look.
            UiState?.SetState(LiveOpsLeaderboardRowElementStates.TopTenPlayer);
            return;
        }
        foreach (var text in RowIndex)
            text.Text = playerNumber.ToString(CultureInfo.InvariantCulture);
        // The name follows the row's previous set-up, so a row that was the player's keeps its name once more.
        if (isBot)
        {
            // The player's stored name is the same in every language; the row says it in the player's own.
            var shown = rowState == LiveOpsLeaderboardRowElementStates.CurrentPlayer && Translations.TryGet(PlayerNameTerm, out var you) ? you : playerName;
            foreach (var text in PlayerName)
                text.Text = shown ?? string.Empty;
        }
        foreach (var text in PointsAmmount)
            text.Text = playerPoints.ToString(CultureInfo.InvariantCulture);
        isBot = rowState == LiveOpsLeaderboardRowElementStates.OtherPlayer;
        UiState?.SetState(ShownState(playerNumber, rowState, isPodiumEnabled));
        if (RectTransform is { } rect)
            layoutElementSize = new Vector2(rect.Width, rect.Height);
    }

    public static LiveOpsLeaderboardRowElementStates ShownState(int playerNumber, LiveOpsLeaderboardRowElementStates rowState, bool isPodiumEnabled)
    {
        var lowest = isPodiumEnabled ? 0 : FirstRankBelowPodium;
        return rowState == LiveOpsLeaderboardRowElementStates.OtherPlayer && playerNumber <= TopTenLastRank && playerNumber >= lowest
            ? LiveOpsLeaderboardRowElementStates.TopTenPlayer
            : rowState;
    }

    public void OverrideUIState(LiveOpsLeaderboardRowElementStates state) => UiState?.SetState(state);

    public void SaveLayoutElementSize()
    {
        if (RectTransform is { } rect)
            layoutElementSize = new Vector2(rect.Width, rect.Height);
    }

    public void ResetLayoutElement()
    {
        if (LayoutElement is not { } element)
            return;
        element.MinWidth = layoutElementSize.X;
        element.MinHeight = layoutElementSize.Y;
    }

    public async Task FadeInLayoutElement(float durationInSeconds)
    {
        if (LayoutElement is not { } element)
            return;
        element.MinWidth = 0;
        element.MinHeight = 0;
        await Wait.NextFrame();
        await TweenMinSize(element, layoutElementSize, durationInSeconds, DefaultEase);
    }

    public Task FadeOutLayoutElement(float durationInSeconds) =>
        LayoutElement is { } element ? TweenMinSize(element, Vector2.Zero, durationInSeconds, Ease.InOutSine) : Task.CompletedTask;

    private Task TweenMinSize(LayoutElement element, Vector2 target, float duration, Ease ease) =>
        Tweens.To(() => new Vector2(element.MinWidth, element.MinHeight), v =>
            {
                element.MinWidth = v.X;
                element.MinHeight = v.Y;
            }, target, duration)
            .SetEase(ease)
            .SetLink(GameObject)
            .AsTask();
}
