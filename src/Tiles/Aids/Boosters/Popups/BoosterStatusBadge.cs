using Engine.Scenes;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>The status corner of a booster button: count, lock, free, chosen, or the video offer; it colours the button to match.</summary>
public sealed class BoosterStatusBadge : Behaviour
{
    public static readonly SKColor DisabledDarkColor = new(138, 135, 171);
    public static readonly SKColor DisabledLightColor = new(204, 204, 230);
    public static readonly SKColor SelectedDarkColor = new(120, 181, 36);
    public static readonly SKColor SelectedLightColor = new(173, 252, 64);

    /// <summary>The look of each state: the object shown while the badge is in it.</summary>
    public Dictionary<BoosterStatusBadgeState, GameObject> Looks { get; } = [];

    public BoosterView? BoosterView { get; set; }

    /// <summary>Buys more; it shows beside every state but the lock and the free use.</summary>
    public GameObject? PlusButton { get; set; }

    public bool IsReward { get; set; }

    public BoosterStatusBadgeState State { get; private set; }

    protected override void Awake() => SetState(IsReward ? BoosterStatusBadgeState.Enabled : BoosterStatusBadgeState.Disabled, false);

    public void SetState(BoosterStatusBadgeState state, bool attractAttention)
    {
        State = state;
        foreach (var (key, look) in Looks)
            look.SetActive(key == state);
        PlusButton?.SetActive(state is not (BoosterStatusBadgeState.Disabled or BoosterStatusBadgeState.Free));
        if (BoosterView is { } view)
        {
            if (state is BoosterStatusBadgeState.Enabled or BoosterStatusBadgeState.Free)
                view.SetWithDefaultColours(true);
            else if (state == BoosterStatusBadgeState.Selected)
                view.SetColours(SelectedDarkColor, SelectedLightColor, true);
            else
                view.SetColours(DisabledDarkColor, DisabledLightColor, false);
        }
    }
}

/// <summary>Colours a booster's body and greys its icon when it cannot be used.</summary>
public sealed class BoosterView : Component
{
    public Image? BoosterBody { get; set; }

    public Image? BoosterIcon { get; set; }

    public Image? Glow { get; set; }

    public SKColor DefaultDarkColor { get; set; } = new(232, 128, 32);

    public SKColor DefaultLightColor { get; set; } = new(255, 214, 102);

    public void SetWithDefaultColours(bool iconSaturation) => SetColours(DefaultDarkColor, DefaultLightColor, iconSaturation);

    public void SetColours(SKColor dark, SKColor light, bool iconSaturation)
    {
        // The body keeps its own gradient when lit; the chosen look is the green halo around it.
        if (BoosterBody is { } body)
            body.Color = iconSaturation ? SKColors.White : Blend(dark, light);
        if (Glow is { } glow)
            glow.GameObject.SetActive(light == SelectedLightColor());
        if (BoosterIcon is { } icon)
            icon.Color = iconSaturation ? SKColors.White : new SKColor(150, 150, 165, 230);
    }

    private static SKColor SelectedLightColor() => BoosterStatusBadge.SelectedLightColor;

    private static SKColor Blend(SKColor a, SKColor b) =>
        new((byte)((a.Red + b.Red) / 2), (byte)((a.Green + b.Green) / 2), (byte)((a.Blue + b.Blue) / 2), 255);
}
