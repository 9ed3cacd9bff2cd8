/*
 * Shows or hides the game screen's cheat widgets and passes their clicks on to the cheats.
 * UpdateOverlays reads both switches from Cheats, so it changes nothing until that is assigned and
 * must be called again after a switch changes. Buttons are looked up by key, and a missing one is
 * skipped.
 */
namespace Tiles.Debug.Cheats;

/// <summary>The game screen's cheat buttons (win, lose) and true-win-rate text, each shown only while its switch is on.</summary>
public sealed class GameCheatOverlays : Behaviour
{
    public const string WinButtonKey = "win";
    public const string LoseButtonKey = "lose";

    public List<SerializedButton> CheatButtons { get; } = [];

    public Label? TrueWinRateText { get; set; }

    public Cheats? Cheats { get; set; }

    public void UpdateOverlays()
    {
        if (Cheats is null)
            return;
        var shown = Cheats.FinishGameCheats.EnableGameScreenWinLoseButtons;
        CheatButtons.FirstOrDefault(b => b.Key == WinButtonKey)?.Button.SetActive(shown);
        CheatButtons.FirstOrDefault(b => b.Key == LoseButtonKey)?.Button.SetActive(shown);
        SetTrueWinRatePanel(Cheats.DdaCheats.EnableGameScreenTrueWinRate.Value);
    }

    public void SetTrueWinRatePanel(bool isOn)
    {
        if (TrueWinRateText is null)
            return;
        TrueWinRateText.GameObject.SetActive(isOn);
        // The text is computed only while the panel is on, and it stays as it was until the next
        // call.
        if (isOn && Cheats is not null)
            TrueWinRateText.Text = Cheats.DdaCheats.GetTrueWinRateText();
    }

    public void OnClickGameWin() => Cheats?.FinishGameCheats.ForceWinGame();

    public void OnClickGameLose() => Cheats?.FinishGameCheats.ForceLoseGame();
}

/// <summary>A cheat button found by its key.</summary>
public sealed record SerializedButton(string Key, GameObject Button);
