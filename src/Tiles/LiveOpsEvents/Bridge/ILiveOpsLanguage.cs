namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>The player's language choice as the bridge hears of it.</summary>
public interface ILiveOpsLanguage
{
    event Action<string>? LanguageChanged;
}
