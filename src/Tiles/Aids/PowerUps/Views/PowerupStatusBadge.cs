/*
 * Shows one badge state at a time through uiState, which maps each state to its nodes, and starts
 * as Empty in Awake. Setting Counter also plays the intro of the count through counterAnimator,
 * even if Counter was already the state.
 */
using Tiles.Ads.RewardedVideo;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>The corner badge of a power-up button: the item count, a lock, a price, the shop or the video state.</summary>
public sealed class PowerupStatusBadge : Behaviour
{
    public const string DoIntroTrigger = "DoIntro";
    public const string IsIntroWithEffectBool = "IsIntroWithEffect";

    public Label? counterText { get; set; }

    public Animator? counterAnimator { get; set; }

    public PowerupStatusBadgeState uiState { get; set; } = new();

    public PowerupStatusBadgeStates State => uiState.CurrentKey;

    protected override void Awake() => uiState.SetState(PowerupStatusBadgeStates.Empty);

    public void SetState(PowerupStatusBadgeStates state, bool attractAttention)
    {
        uiState.SetState(state);
        if (state != PowerupStatusBadgeStates.Counter || counterAnimator is null)
            return;
        // The bool goes first, because the trigger's transitions read it to choose between the
        // plain and the overshooting intro.
        counterAnimator.SetBool(IsIntroWithEffectBool, attractAttention);
        counterAnimator.SetTrigger(DoIntroTrigger);
    }

    public void SetCounterNumber(int value)
    {
        if (counterText is not null)
            counterText.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void Hide() => GameObject.SetActive(false);
}
