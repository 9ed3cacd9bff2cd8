using Tiles.Ads.RewardedVideo;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>The status corner of a booster button: count, lock, free, chosen, or the video offer; it colours the button to match.</summary>
public sealed class BoosterStatusBadge : Behaviour
{
    public const string CounterIntroTriggerParameter = "DoIntro";
    public const string CounterIntroTypeBoolParameter = "IsIntroWithEffect";

    public static readonly SKColor DisabledDarkColor = Colour(0.54f, 0.53f, 0.67f);
    public static readonly SKColor DisabledLightColor = Colour(0.8f, 0.8f, 0.9f);
    public static readonly SKColor SelectedDarkColor = Colour(0.47f, 0.71f, 0.14f);
    public static readonly SKColor SelectedLightColor = Colour(0.68f, 0.99f, 0.25f);

    /// <summary>Plays the count's intro when the badge settles on a count.</summary>
    public Animator? CounterAnimator { get; set; }

    public BoosterView? BoosterView { get; set; }

    /// <summary>Buys more; it shows beside every state but the lock and the free use.</summary>
    public GameObject? PlusButton { get; set; }

    public bool IsReward { get; set; }

    public BoosterStatusBadgeState UiState { get; set; } = new();

    public BoosterStatusBadgeStates State { get; private set; }

    protected override void Awake() => SetState(IsReward ? BoosterStatusBadgeStates.Enabled : BoosterStatusBadgeStates.Disabled, false);

    public void SetState(BoosterStatusBadgeStates state, bool attractAttention)
    {
        State = state;
        UiState.SetState(state);
        PlusButton?.SetActive(state is not (BoosterStatusBadgeStates.Disabled or BoosterStatusBadgeStates.Free));
        if (BoosterView is { } view)
        {
            if (state is BoosterStatusBadgeStates.Enabled or BoosterStatusBadgeStates.Free)
                view.SetWithDefaultColours(true);
            else if (state == BoosterStatusBadgeStates.Selected)
                view.SetColours(SelectedDarkColor, SelectedLightColor, true);
            else
                view.SetColours(DisabledDarkColor, DisabledLightColor, false);
        }
        if (state is BoosterStatusBadgeStates.Empty or BoosterStatusBadgeStates.Enabled && CounterAnimator is { } counter)
        {
            counter.SetBool(CounterIntroTypeBoolParameter, attractAttention);
            counter.SetTrigger(CounterIntroTriggerParameter);
        }
    }

    private static SKColor Colour(float r, float g, float b) =>
        new((byte)MathF.Round(r * 255f), (byte)MathF.Round(g * 255f), (byte)MathF.Round(b * 255f), 255);
}
