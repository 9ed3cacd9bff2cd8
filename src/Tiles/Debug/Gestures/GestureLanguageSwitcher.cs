using Engine.Settings;
using Tiles.App.Platform;
using Tiles.Screens.Language;

namespace Tiles.Debug.Gestures;

/// <summary>
/// A drawn Z moves the language one step on, a mirrored Z one step back. One lives in each scene and listens only
/// while its scene does, so a symbol moves the language once however many scenes came before.
/// </summary>
public sealed class GestureLanguageSwitcher(LanguageSelector languageSelector, IGameServer gameServer, DebugGesturesDetector detector) : IInitializable, IDisposable
{
    public const string ShouldSwitchLanguagesKey = "switchLanguagesWithGestures";
    public const string ZedName = "zed";
    public const string AntiZedName = "antiZed";

    private readonly bool defaultValue = gameServer.DebugMode;

    public bool ShouldSwitchLanguages
    {
        get => StoredSettings.GetBool(ShouldSwitchLanguagesKey, defaultValue);
        set
        {
            if (value == ShouldSwitchLanguages)
                return;
            StoredSettings.SetBool(ShouldSwitchLanguagesKey, value);
            StoredSettings.Save();
            detector.DetectGestures = value;
        }
    }

    public void Initialize()
    {
        detector.AddGestureSymbol(ZedName, [GestureDirection.Right, GestureDirection.DownLeft, GestureDirection.Right]);
        detector.AddGestureSymbol(AntiZedName, [GestureDirection.Left, GestureDirection.DownRight, GestureDirection.Left]);
        detector.GestureSymbolDetected += OnGestureSymbolDetected;
        detector.DetectGestures = ShouldSwitchLanguages;
    }

    public void Dispose() => detector.GestureSymbolDetected -= OnGestureSymbolDetected;

    public void OnGestureSymbolDetected(string name)
    {
        if (name == ZedName)
            languageSelector.SwitchToNextLanguage();
        else if (name == AntiZedName)
            languageSelector.SwitchToPreviousLanguage();
    }
}
