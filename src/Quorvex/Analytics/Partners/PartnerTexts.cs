using Quorvex.Analytics.Hub;

namespace Quorvex.Analytics.Partners;

/// <summary>The event's five texts that the attribution partners get, only those that are set.</summary>
internal static class PartnerTexts
{
    public static Dictionary<string, string> Of(in Event e)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        Add(map, "game_type", e.GameType);
        Add(map, "screen_name", e.ScreenName);
        Add(map, "argument_type", e.ArgumentType);
        Add(map, "argument_value", e.ArgumentValue);
        Add(map, "subgame", e.Subgame);
        return map;
    }

    private static void Add(Dictionary<string, string> map, string key, string? value)
    {
        if (value is not null)
            map[key] = value;
    }
}
