/*
 * Turns calls from the header into the animator parameters that ScrapbookAnimators.Arrow declares,
 * so the three hashed names must match the ones there.
 */
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Screen;

/// <summary>One of the header's arrows: pressable or greyed, and nudging the player toward today's page.</summary>
public sealed class ScrapbookHeaderArrow : Behaviour
{
    public static readonly int OnClickId = Animator.StringToHash("OnClick");
    public static readonly int IsDisabledId = Animator.StringToHash("IsDisabled");
    public static readonly int DoNoticeLoopId = Animator.StringToHash("DoNoticeLoop");

    private Animator? animator;
    private KitButton? button;

    public bool IsActive => button?.Interactable ?? false;

    /// <summary>
    /// Awake finds the button, so before it runs, or on a node without a KitButton, the call
    /// changes nothing, the animator included, and IsActive stays false.
    /// </summary>
    public void SetActive(bool isActive)
    {
        if (button is null)
            return;
        button.Interactable = isActive;
        animator?.SetBool(IsDisabledId, !isActive);
    }

    public void SetAttractMode(bool attract) => animator?.SetBool(DoNoticeLoopId, attract);

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        button = GetComponent<KitButton>();
        button?.OnClick.AddListener(() => animator?.SetTrigger(OnClickId));
    }
}
