namespace Tiles.UI.Navigation;

/// <summary>On a daily-challenge button template: the label the bar writes the button's text into.</summary>
public sealed class DailyChallengeButtonLocalizeHolder : Behaviour
{
    public Label? Localize { get; set; }
}
