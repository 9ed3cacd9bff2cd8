using Engine.Localization;
using Quorvex.LiveOpsClient.Popups;

namespace Tiles.LiveOpsEvents.Creatives;

/// <summary>A served countdown's unit words in the player's language, the same words as every countdown of the game.</summary>
public sealed class TileTimerUnits : BaseTimerModificator
{
    public override string GetDaysSuffix() => Word("timer/days");

    public override string GetHoursSuffix() => Word("timer/hours");

    public override string GetMinutesSuffix() => Word("timer/minutes");

    public override string GetSecondsSuffix() => Word("timer/seconds");

    private static string Word(string term) => Runtime.Current.Service<LocalizationManager>().GetTranslation(term);
}
