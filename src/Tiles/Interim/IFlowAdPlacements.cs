namespace Tiles.Interim;

/// <summary>The placement ids of one game-type flow, as far as the game process and its screens use them, until the ads land.</summary>
public interface IFlowAdPlacements
{
    string GamePostDeal { get; }

    string HomeToGame { get; }

    string SettingsToHome { get; }

    string SettingsToReplay { get; }

    string GameEnd { get; }

    string? GameWonToNextLevel { get; }
}

/// <summary>A flow's placement ids by value.</summary>
public sealed record FlowAdPlacements(string GamePostDeal, string HomeToGame, string SettingsToHome, string SettingsToReplay, string GameEnd, string? GameWonToNextLevel)
    : IFlowAdPlacements
{
    public static FlowAdPlacements Saga { get; } = new("game_post_deal", "saga_to_game", "settings_to_saga", "settings_to_replay", "game_end", "game_won_to_next_level");

    public static FlowAdPlacements SagaRandom { get; } =
        new("random_game_post_deal", "random_saga_to_game", "random_settings_to_saga", "random_settings_to_replay", "random_game_end", "random_game_won_to_next_level");

    public static FlowAdPlacements DcCurrent { get; } = new("dc_game_post_deal", "dc_to_game", "dc_settings_to_scrap", "dc_settings_to_replay", "dc_game_end", null);
}
