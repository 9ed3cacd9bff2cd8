using Engine.Localization;

namespace Tiles.App.Language;

/// <summary>Drops the localisation's cached resources whenever the texts are applied, such as after a language change.</summary>
public sealed class LocalizationResourcesDisposer : IInitializable
{
    public void Initialize()
    {
        var manager = Translations.Manager;
        manager.Localized += manager.ClearResourcesCache;
    }
}
