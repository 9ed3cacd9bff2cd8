namespace Tiles.UI.Kit;

/// <summary>Fades a small piece in and grows it from its pivot when it appears (a drop-down's list, a tooltip).</summary>
public sealed class PopIn : Behaviour
{
    private const float Seconds = 0.18f;
    private CanvasGroup? group;

    protected override void OnEnable()
    {
        group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        Tweens.Kill(this);
        Show(0);
        Tweens.Value(0f, 1f, Seconds, Show).SetEase(Ease.Linear).SetUnscaled().SetTarget(this).SetLink(GameObject);
    }

    protected override void OnDisable() => Tweens.Kill(this);

    private void Show(float t)
    {
        if (group is not null)
            group.Alpha = Easing.Evaluate(Ease.OutCubic, t);
        var scale = 0.85f + (0.15f * Easing.Evaluate(Ease.OutBack, t));
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
