using Engine.Scenes;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Graphics;
using Quorvex.UI.Screens;
using Tiles.Screens;

namespace Tiles.Aids.Boosters.Tutorial;

/// <summary>
/// The tutorial layer over the selection popup: it points at the taught booster, waits for the tap, then points at
/// the play button.
/// </summary>
public sealed class SelectBoosterTutorialScreen : UIScreen<SelectBoosterTutorialIntent>
{
    public const string DestructionBoosterDescriptionKey = "pregame_boosters/tutorial_overlay/destruction_booster_description";
    public const string TransformationBoosterDescriptionKey = "pregame_boosters/tutorial_overlay/transformation_booster_description";
    public const string GenericCtaDescriptionKey = "pregame_boosters/tutorial_overlay/CTA_description";

    private bool hasClickedBooster;

    /// <summary>By booster: destruction at 0, transform at 1.</summary>
    public List<CanvasGroup> BoosterCanvasGroups { get; } = [];

    public CanvasGroup? PlayButtonCanvasGroup { get; set; }

    public CanvasGroup? BackgroundCanvasGroup { get; set; }

    public GameObject? BoosterButtonsRoot { get; set; }

    public Label? TutorialText { get; set; }

    public GameObject? Pointer { get; set; }

    public double DelayAfterFadeBeforeStep1 { get; set; } = 0.5;

    public double DelayAfterBoosterBeforeStep2 { get; set; } = 2;

    public event Action<string>? BoosterSelected;

    public event Action? PlayButtonPressed;

    public static int IndexOf(string? boosterType) => boosterType switch
    {
        BoosterConstants.BoosterDestruction => 0,
        BoosterConstants.BoosterTransform => 1,
        _ => -1,
    };

    protected override void OnScreenLoading()
    {
        ShowOnlyIntentBooster();
        SetGroup(PlayButtonCanvasGroup, false);
        if (TutorialText is not null)
        {
            ScreenText.Term(TutorialText, Intent?.BoosterType switch
            {
                BoosterConstants.BoosterDestruction => DestructionBoosterDescriptionKey,
                BoosterConstants.BoosterTransform => TransformationBoosterDescriptionKey,
                _ => GenericCtaDescriptionKey,
            });
        }
    }

    public override async Task StartOpenAnimation()
    {
        hasClickedBooster = false;
        GameObject.SetActive(true);
        ShowOnlyIntentBooster();
        Pointer?.SetActive(false);
        await base.StartOpenAnimation();
        await Wait.Delay(Wait.ToMilliseconds(DelayAfterFadeBeforeStep1));
        Pointer?.SetActive(true);
    }

    public async Task HighlightPlayButton()
    {
        Pointer?.SetActive(false);
        await Wait.Delay(Wait.ToMilliseconds(DelayAfterBoosterBeforeStep2));
        foreach (var group in BoosterCanvasGroups)
            SetGroup(group, false);
        SetGroup(PlayButtonCanvasGroup, true);
        BoosterButtonsRoot?.SetActive(false);
        if (BackgroundCanvasGroup is { } background)
        {
            background.Alpha = 0;
            background.BlocksRaycasts = false;
        }
        if (TutorialText is not null)
            ScreenText.Term(TutorialText, GenericCtaDescriptionKey);
        Pointer?.SetActive(true);
    }

    public void OnBoosterClicked(string boosterType)
    {
        if (hasClickedBooster)
            return;
        hasClickedBooster = true;
        BoosterSelected?.Invoke(boosterType);
    }

    public void OnPlayClicked()
    {
        Pointer?.SetActive(false);
        PlayButtonPressed?.Invoke();
        GameObject.SetActive(false);
    }

    private void ShowOnlyIntentBooster()
    {
        var index = IndexOf(Intent?.BoosterType);
        for (var i = 0; i < BoosterCanvasGroups.Count; i++)
            SetGroup(BoosterCanvasGroups[i], i == index);
    }

    private static void SetGroup(CanvasGroup? group, bool visible)
    {
        if (group is null)
            return;
        group.Alpha = visible ? 1 : 0;
        group.Interactable = visible;
        group.BlocksRaycasts = visible;
    }
}
