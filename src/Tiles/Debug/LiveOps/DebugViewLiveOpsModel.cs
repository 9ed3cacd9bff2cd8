/*
 * Lists the running live events for testers, one section of rows per event kind, with fields and
 * buttons that drive each event through its facade's cheats. GetView checks each kind with
 * IsRunning and calls the matching Add method, which appends to the one shared list, so the order
 * of the checks is the order on screen. Shared helpers build the name and id rows, the goal field
 * and the reset and expire buttons. Typed numbers pass through OnVerifyIntegerEntered before they
 * reach a cheat, so text that is not an integer changes nothing.
 */
using Quorvex.UI.DebugElements;
using Tiles.Core.Game;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Kinds.LevelExpress;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Kinds.TileTv;
using Tiles.LiveOpsEvents.Kinds.WinStreak;
using Tiles.LiveOpsEvents.Model;
using Label = Quorvex.UI.DebugElements.Label;

namespace Tiles.Debug.LiveOps;

/// <summary>
/// The "LiveOps" tab: per running event kind, its ids and the switches that walk it through its life without playing.
/// Values are read when the rows are built and are not refreshed while the menu stays open.
/// </summary>
public sealed class DebugViewLiveOpsModel(ILiveOpsEventFacadeProvider facades, IGameModel gameModel) : IDebugViewModel
{
    public DebugViewTabOrder TabOrder => DebugViewTabOrder.LiveOps;

    public bool IsOnlyDebugMode => true;

    public string TabName => "LiveOps";

    public bool ShouldShow => true;

    /// <summary>
    /// Looked up again on each read, as are the other facade properties; null when the provider
    /// holds no facade of that type.
    /// </summary>
    private GoldenTileFacade? GoldenTiles => Facade<GoldenTileFacade>();

    private LevelExpressFacade? LevelExpress => Facade<LevelExpressFacade>();

    private WinStreakFacade? WinStreak => Facade<WinStreakFacade>();

    private TileTvFacade? TileTv => Facade<TileTvFacade>();

    private RaceFacade? Races => Facade<RaceFacade>();

    private LeaderboardFacade? Leaderboard => Facade<LeaderboardFacade>();

    public bool ShouldShowGoldenTiles => IsRunning(GoldenTiles);

    public bool ShouldShowLevelExpress => IsRunning(LevelExpress);

    public bool ShouldShowWinStreak => IsRunning(WinStreak);

    public bool ShouldShowTileTv => IsRunning(TileTv);

    public bool ShouldShowRaces => IsRunning(Races);

    public bool ShouldShowLeaderboard => IsRunning(Leaderboard);

    /// <summary>The sections of the running kinds, in the order golden tiles, level express, win streak, Tile TV, races, leaderboard.</summary>
    public List<IElementModel> GetView()
    {
        var view = new List<IElementModel>();
        // The null-forgiving operator rests on this check: IsRunning is true only for a facade
        // that was found. The argument is a second lookup of the same type.
        if (ShouldShowGoldenTiles)
            AddGoldenTiles(view, GoldenTiles!);
        if (ShouldShowLevelExpress)
            AddLevelExpress(view, LevelExpress!);
        if (ShouldShowWinStreak)
            AddWinStreak(view, WinStreak!);
        if (ShouldShowTileTv)
            AddTileTv(view, TileTv!);
        if (ShouldShowRaces)
            AddRaces(view, Races!);
        if (ShouldShowLeaderboard)
            AddLeaderboard(view, Leaderboard!);
        return view;
    }

    /// <summary>The event's name and its id, which a tap copies.</summary>
    public static List<IElementModel> BuildCommonView(string eventName, LiveOpsEventModel? eventModel) =>
        [Rows.Text(eventName), Rows.Label("Event_ID: {0}", eventModel?.Id)];

    /// <summary>The objective's id and the goal field; an entered goal number goes to <paramref name="onMoveToGoal"/>.</summary>
    public static void AddGoalOptions(List<IElementModel> view, LiveOpsEventModel? eventModel, Action<int> onMoveToGoal)
    {
        // Without an active event neither row is added; past this point eventModel is known to be
        // non-null.
        if (eventModel is not { IsActive: true })
            return;
        view.Add(Rows.Label("Objective_ID: {0}", eventModel.ActiveObjective?.Id));
        // Goals are numbered from 1 on screen and from 0 in the model: ActiveGoalIndex 2 shows as
        // 3. The number is passed on as typed, so callers subtract 1 before GoToNthGoal, and
        // entering 3 leads to index 2.
        view.Add(Rows.Number("Move to objective goal", eventModel.ActiveGoalIndex + 1, text => OnVerifyIntegerEntered(text, onMoveToGoal)));
    }

    public static void AddResetOption(List<IElementModel> view, Action onRestart) => view.Add(Rows.Button("Reset event (needs restart)", onRestart));

    public static void AddExpireOption(List<IElementModel> view, Action onExpire) => view.Add(Rows.Button("Expire event", onExpire));

    /// <summary>
    /// Parses with the invariant culture, allowing surrounding spaces and a leading sign, so " -3 "
    /// passes -3 to the action. Null, empty text, "4.5" and numbers outside the int range such as
    /// 3000000000 are logged and the action is not run. No range is checked here; that is left to
    /// the action.
    /// </summary>
    public static void OnVerifyIntegerEntered(string? text, Action<int> action)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            action(value);
        else
            Log.Error("It's not possible to parse " + text + " to int.");
    }

    /// <summary>
    /// Demands an event that is both unlocked and active. Some sections then read ActiveEvent and
    /// others ActiveUnlockedEvent, so keep the two apart when editing a section.
    /// </summary>
    private static bool IsRunning(ILiveOpsEventFacade? facade) => facade?.EventsManager.ActiveUnlockedEvent is { IsActive: true };

    private static InputField Number(string caption, int value, Action<int> onEntered) =>
        Rows.Number(caption, value, text => OnVerifyIntegerEntered(text, onEntered));

    /// <summary>
    /// Takes the first match in the provider's order; further facades of the same type would be
    /// ignored.
    /// </summary>
    private T? Facade<T>() where T : class, ILiveOpsEventFacade => facades.OfType<T>().FirstOrDefault();

    /// <summary>
    /// An instance method, unlike the other sections, because it needs gameModel to tell whether a
    /// level is loaded.
    /// </summary>
    private void AddGoldenTiles(List<IElementModel> view, GoldenTileFacade facade)
    {
        var cheats = facade.Cheats;
        view.AddRange(BuildCommonView("Golden Tiles", facade.EventsManager.ActiveEvent));
        AddGoalOptions(view, facade.EventsManager.ActiveEvent, goal => cheats.GoToNthGoal(goal - 1));
        // The collected count belongs to the level being played, so the field is left out when
        // there is none.
        if (gameModel.Level is not null)
        {
            // The difference is taken from the count shown, so entering the same number twice adds twice.
            var shown = facade.Mechanics.CollectedGoldenTilesOnLevel;
            // The cheat gets a signed difference, not a total: with 10 shown, entering 15 passes 5
            // and entering 4 passes -6.
            view.Add(Number("Gathered golden tiles on the current level", shown, entered => cheats.CollectGoldenTiles(entered - shown)));
        }
        AddResetOption(view, cheats.ResetEvent);
        view.Add(Rows.Spacer());
    }

    private static void AddLevelExpress(List<IElementModel> view, LevelExpressFacade facade)
    {
        var activeEvent = facade.EventsManager.ActiveUnlockedEvent;
        view.AddRange(BuildCommonView("Level Express", activeEvent));
        AddGoalOptions(view, activeEvent, goal => facade.Cheats.GoToNthGoal(goal - 1));
        AddResetOption(view, facade.Cheats.ResetEvent);
        view.Add(Rows.Spacer());
    }

    private static void AddWinStreak(List<IElementModel> view, WinStreakFacade facade)
    {
        var cheats = facade.Cheats;
        view.AddRange(BuildCommonView("Win Streak", facade.EventsManager.ActiveEvent));
        view.Add(Number("Current Win Streak", facade.EventProgress.CurrentWinStreak, cheats.SetCurrentWinStreak));
        // The field is offered only when the facade has a rewards object; the callback keeps that
        // object and writes the number straight into it.
        if (facade.WinStreakRewards is { } rewards)
            view.Add(Number("Max Rewarded Streak", rewards.MaxWinStreakClaimed, entered => rewards.MaxWinStreakClaimed = entered));
        AddExpireOption(view, cheats.ExpireActiveEvent);
        AddResetOption(view, cheats.ResetEvent);
        view.Add(Rows.Spacer());
    }

    /// <summary>With "Skip ads" on, Tile TV's watch button counts a video without showing one.</summary>
    private static void AddTileTv(List<IElementModel> view, TileTvFacade facade)
    {
        // This section offers no reset or expire button and adds no spacer after itself.
        var cheats = facade.Cheats;
        var activeEvent = facade.EventsManager.ActiveUnlockedEvent;
        view.AddRange(BuildCommonView("Tile TV", activeEvent));
        AddGoalOptions(view, activeEvent, goal => cheats.GoToNthGoal(goal - 1));
        view.Add(Rows.Toggle("Skip ads", cheats.IsSkipAdsToggleActive, on => cheats.IsSkipAdsToggleActive = on));
    }

    private static void AddRaces(List<IElementModel> view, RaceFacade facade)
    {
        var cheats = facade.EventCheats;
        var activeEvent = facade.EventsManager.ActiveEvent;
        view.Add(Rows.Text("Races"));
        view.Add(Rows.Label("Races_ID: {0}", activeEvent?.Id));
        // The event can be running with no race round under way; the round's rows would then have
        // nothing to read, so a single notice takes their place.
        if (facade.Mechanics.HasActiveRace)
        {
            view.Add(Rows.Label("Player speed reference: {0}", cheats.GetPlayerSpeed()));
            // Only a number past the progress of the moment moves the player on; a race never runs back.
            view.Add(Number("Levels finished by user within current race", cheats.GetPlayerProgress(), entered =>
            {
                // Progress is read afresh here instead of reusing the number shown: if the row
                // shows 3 and the player has since reached 5, entering 4 is ignored and 6 is
                // applied.
                if (entered > cheats.GetPlayerProgress())
                    cheats.SetPlayerProgress(entered);
            }));
            // Shows 0 when the active event is missing or is not a RaceLiveOpsEventModel.
            view.Add(Rows.Label("Delay games between race rounds: {0}", (activeEvent as RaceLiveOpsEventModel)?.NumberOfGamesBetweenRaceRounds ?? 0));
            view.Add(Rows.Label("Completed levels until next race round: {0}", facade.RaceRoundStartDelayHelper.GetCurrentDelayProgressCount()));
            view.Add(Rows.Label("General Mercy cumulated = {0}%", facade.Mechanics.GeneralMercyCumulated));
            var participants = cheats.GetParticipants();
            // Bots are labelled by their position among all participants, the player included.
            // With the player at position 1 of four, the labels read Bot0, Bot2 and Bot3.
            for (var i = 0; i < participants.Count; i++)
            {
                if (!participants[i].IsBot)
                    continue;
                var index = i.ToString(CultureInfo.InvariantCulture);
                // The doubled braces survive interpolation as a literal {0}, the slot for
                // TextToCopy; for index 2 the format becomes "Bot2: {0}".
                view.Add(new Label { LabelTextFormat = $"Bot{index}: {{0}}", TextToCopy = cheats.GetRaceRoundSegmentsForBot(participants[i].Id, participants[i].Progress) });
                view.Add(new Label
                {
                    LabelTextFormat = $"Bot{index} progress: {{0}}",
                    TextToCopy = participants[i].Progress.ToString(CultureInfo.InvariantCulture),
                });
            }
        }
        else
            view.Add(Rows.Text("No active race round found"));
        AddResetOption(view, cheats.ResetEvent);
    }

    private static void AddLeaderboard(List<IElementModel> view, LeaderboardFacade facade)
    {
        var cheats = facade.Cheats;
        view.AddRange(BuildCommonView("Leaderboard", facade.EventsManager.ActiveUnlockedEvent));
        view.Add(Rows.Spacer());
        // Unlike the race field, this one hands any parsed number to the cheat, lower ones
        // included.
        view.Add(Number("User's current score", cheats.GetPlayerProgress(), cheats.SetPlayerProgress));
        view.Add(Rows.Spacer());
        foreach (var bot in cheats.GetSortedParticipants().Where(p => p.IsBot))
        {
            // Bots are named by their own Id here, not by position as in races, and follow the
            // order GetSortedParticipants returns.
            view.Add(Rows.Text(string.Format(CultureInfo.InvariantCulture,
                "Bot{0}: {1} \nProgress: {2} \tTotal Progress: {3} \nStartPlaytimeHour: {4} \tEndPlaytimeHour: {5}",
                bot.Id, bot.ParticipantName, bot.Progress, bot.BotTotalProgress, bot.DailyPlayTimeStartHour, bot.DailyPlayTimeEndHour)));
        }
        view.Add(Rows.Spacer());
        AddResetOption(view, cheats.ResetEvent);
        AddExpireOption(view, cheats.ExpireActiveEvent);
    }
}
