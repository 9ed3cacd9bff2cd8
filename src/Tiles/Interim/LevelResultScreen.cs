/*
 * Shows one layout for both outcomes of a level. The intent decides the texts and whether the
 * stars appear, and supplies the actions; OnScreenLoading fills the controls and attaches the two
 * buttons, whose handlers then call those actions.
 */
using System.Globalization;
using Engine.Scenes;
using Quorvex.UI.Screens;
using Tiles.Screens;
using Tiles.UI.Kit;

namespace Tiles.Interim;

/// <summary>What the end of a level offers, until the game-end chain with its win, lose and reward screens lands.</summary>
public sealed class LevelResultIntent
{
    public bool IsVictory { get; init; }

    public int LevelNumber { get; init; }

    /// <summary>
    /// Used by the main button after a win; Replay takes its place after a loss.
    /// </summary>
    public Action? Next { get; init; }

    public Action? Replay { get; init; }

    public Action? Home { get; init; }
}

/// <summary>The end of a level: "Level complete" with the next level, or "Out of space" with another try.</summary>
public sealed class LevelResultScreen : UIScreen<LevelResultIntent>
{
    public Engine.UI.Graphics.Label? Title { get; set; }

    public Engine.UI.Graphics.Label? Message { get; set; }

    public KitButton? MainButton { get; set; }

    public KitButton? HomeButton { get; set; }

    public GameObject? Stars { get; set; }

    protected override void Awake()
    {
        Transparent = true;
        // The back key does not dismiss the result, so the player leaves through one of the
        // buttons.
        AndroidBackClosesScreen = false;
    }

    protected override void OnScreenLoading()
    {
        // The intent must be set before loading. The controls are optional, and missing ones are
        // skipped.
        var intent = Intent!;
        if (Title is not null)
            ScreenText.Term(Title, intent.IsVictory ? "result/level_complete" : "result/out_of_space");
        if (Message is not null)
        {
            ScreenText.Term(Message, intent.IsVictory ? "result/level_n_won" : "result/try_again_text");
            // The level number is supplied for both texts, formatted independently of the device's
            // culture.
            ScreenText.Param(Message, "Param0", intent.LevelNumber.ToString(CultureInfo.InvariantCulture));
        }
        if (MainButton?.Label is { } label)
            ScreenText.Term(label, intent.IsVictory ? "result/next" : "result/try_again");
        Stars?.SetActive(intent.IsVictory);
        MainButton?.OnClick.AddListener(OnMain);
        HomeButton?.OnClick.AddListener(OnHome);
    }

    private void OnMain()
    {
        // Detaching first makes a repeated press do nothing, so the next level or replay is
        // started once.
        MainButton?.OnClick.RemoveListener(OnMain);
        var intent = Intent!;
        (intent.IsVictory ? intent.Next : intent.Replay)?.Invoke();
    }

    private void OnHome()
    {
        // Only this button is detached; the main one keeps its listener.
        HomeButton?.OnClick.RemoveListener(OnHome);
        Intent?.Home?.Invoke();
    }
}
