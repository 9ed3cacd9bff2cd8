using Engine.Localization;

namespace Tiles.UI.Popups;

/// <summary>
/// A tutorial's message line.
/// For the tutorials' message line on the game screen; nothing uses it yet.
/// </summary>
public sealed class TutorialMessageView : Behaviour
{
    public Localize? textLoc { get; set; }

    public void SetMessageKey(string localizationKey) => textLoc?.SetTerm(localizationKey);
}
