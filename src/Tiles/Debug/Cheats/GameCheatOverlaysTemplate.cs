/*
 * Builds the cheat overlay and wires it to a GameCheatOverlays component on the same root. Clicks
 * go to that component, which finds the buttons again through the keys stored here. Everything
 * starts hidden, so nothing shows until UpdateOverlays has read the switches.
 */
using Tiles.Debug.Elements;
using Tiles.UI.Kit;

namespace Tiles.Debug.Cheats;

/// <summary>Two small cheat buttons at the game screen's left edge, under the top bar, and the true win rate beside them.</summary>
public sealed class GameCheatOverlaysTemplate : ITemplate
{
    public const string Key = "GameCheatOverlays";
    private static readonly Vector2 ButtonSize = new(150, 84);

    public void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.Stretch();
        var overlays = root.AddComponent<GameCheatOverlays>();
        var column = ScreenParts.Column(rect);
        var win = DebugKit.Button(column, "Win", ButtonStyle.Green, ButtonSize);
        win.RectTransform.Place(Alignment.TopLeft, ButtonSize, new Vector2(24, -330));
        win.OnClick.AddListener(overlays.OnClickGameWin);
        var lose = DebugKit.Button(column, "Lose", ButtonStyle.Red, ButtonSize);
        // A button is 84 tall, so -424 puts this one 10 below the first at -330.
        lose.RectTransform.Place(Alignment.TopLeft, ButtonSize, new Vector2(24, -424));
        lose.OnClick.AddListener(overlays.OnClickGameLose);
        overlays.CheatButtons.Add(new SerializedButton(GameCheatOverlays.WinButtonKey, win.GameObject));
        overlays.CheatButtons.Add(new SerializedButton(GameCheatOverlays.LoseButtonKey, lose.GameObject));
        var rate = DebugKit.Label(column, string.Empty, DebugKit.Text with { Size = 30, Color = Palette.Cream, Outline = new Engine.Text.TextOutline(Palette.Ink, 5) }, "True Win Rate");
        // Starts 16 right of the buttons, at 24 + 150 + 16 = 190. Being 60 tall against 84, it
        // sits 12 lower to centre on the win button.
        rate.RectTransform.Place(Alignment.TopLeft, new Vector2(420, 60), new Vector2(190, -342));
        overlays.TrueWinRateText = rate;
        win.GameObject.SetActive(false);
        lose.GameObject.SetActive(false);
        rate.GameObject.SetActive(false);
    }
}
