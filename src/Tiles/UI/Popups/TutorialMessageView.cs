using Engine.Localization;

namespace Tiles.UI.Popups;

/// <summary>A tutorial's message line.</summary>
public sealed class TutorialMessageView : Behaviour
{
    public Localize? textLoc { get; set; }

    public void SetMessageKey(string localizationKey) => textLoc?.SetTerm(localizationKey);
}
