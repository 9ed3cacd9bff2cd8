namespace Tiles.UI.Kit;

/// <summary>
/// A popup that another popup covers fades its board and its dim away, so only one board and one dim show at a time,
/// and fades them back when it is on top again.
/// </summary>
public sealed class StepAside : Behaviour
{
    public const float Seconds = 0.2f;

    /// <summary>The popup's board.</summary>
    public CanvasGroup? Board { get; set; }

    /// <summary>The popup's own dim; its shown alpha is the one it has when first covered.</summary>
    public Image? Dim { get; set; }

    private byte? dimAlpha;

    public void Cover()
    {
        dimAlpha ??= Dim?.Color.Alpha;
        FadeTo(0f);
    }

    public void Uncover() => FadeTo(1f);

    private void FadeTo(float shown)
    {
        Tweens.Kill(this);
        if (Board is { } board)
            board.TweenAlpha(shown, Seconds).SetEase(Ease.OutCubic).SetUnscaled().SetTarget(this).SetLink(GameObject);
        if (Dim is { } dim)
            dim.TweenColor(dim.Color.WithAlpha((byte)MathF.Round(shown * (dimAlpha ?? dim.Color.Alpha))), Seconds).SetEase(Ease.OutCubic).SetUnscaled().SetTarget(this).SetLink(GameObject);
    }
}
