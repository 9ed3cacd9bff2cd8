using Quorvex.UI.Paths;

namespace Tiles.LiveOpsEvents.Screens;

/// <summary>
/// The icon that flies from an event's result screen along its path and fades out on arrival.
/// For the event result screen's flying icon; nothing uses it yet.
/// </summary>
public sealed class EventResultScreenFlyingAnim : Behaviour
{
    private float tweenLength = 1f;
    private float fadeLength = 0.1f;

    public UIFollowPath? Path { get; set; }

    public Image? TileIcon { get; set; }

    public Ease PathMovementEase { get; set; } = Ease.InOutQuint;

    public float TweenLength
    {
        get => tweenLength;
        set
        {
            tweenLength = value;
            fadeLength = ClampFade(fadeLength, tweenLength);
        }
    }

    /// <summary>Kept below half the flight, so the icon is seen before it fades.</summary>
    public float FadeLength
    {
        get => fadeLength;
        set => fadeLength = ClampFade(value, tweenLength);
    }

    /// <summary>When the fade starts, in seconds after the flight began.</summary>
    public float FadeStart => tweenLength - fadeLength;

    public static float ClampFade(float fade, float length) => Math.Clamp(fade, 0f, Math.Max(0f, 0.49f * length));

    protected override void Awake()
    {
        SetPosition(0);
        if (TileIcon is { } icon)
            icon.Color = SKColors.Transparent;
    }

    public void AssignSprite(Sprite sprite)
    {
        if (TileIcon is { } icon)
            icon.Sprite = sprite;
    }

    public Task DoFlyingAnimation()
    {
        SetPosition(0);
        if (TileIcon is { } icon)
        {
            icon.Color = SKColors.White;
            Tweens.To(() => (float)icon.Color.Alpha / 255f, a => icon.Color = icon.Color.WithAlpha((byte)Math.Round(a * 255f)), 0f, fadeLength)
                .SetDelay(FadeStart)
                .SetEase(Ease.Linear)
                .SetLink(GameObject);
        }
        return Tweens.To(() => Path?.TargetTime ?? 0f, SetPosition, 1f, tweenLength)
            .SetEase(PathMovementEase)
            .SetLink(GameObject)
            .AsTask();
    }

    private void SetPosition(float position)
    {
        if (Path is { } path)
            path.TargetTime = position;
    }
}
