/*
 * Keeps open popup backgrounds in one shared list, newest last. Awake hides the previous top and
 * adds itself; OnDestroy removes itself and shows the one below. Animator state events start the
 * fades, but only while the list holds a single background.
 */
using Quorvex.UI.Animation;

namespace Tiles.UI.Popups;

/// <summary>
/// The dimmed background of a popup. Stacked popups share one: only the topmost background shows, and only a
/// background that is alone fades in and out with its popup.
/// </summary>
public sealed class PopupBackground : Behaviour
{
    private static readonly int OpenState = Animator.StringToHash("Open");
    private static readonly int CloseState = Animator.StringToHash("Close");

    private CanvasGroup? canvasGroup;

    public AnimatorEventEmitter? animatorEventEmitter { get; set; }

    public float fadeInSeconds { get; set; } = 0.5f;

    public float fadeOutSeconds { get; set; } = 0.25f;

    public Ease fadeEase { get; set; } = Ease.OutQuad;

    /// <summary>
    /// Fetched from the current runtime on each access, so the list belongs to that runtime and not
    /// to a static field.
    /// </summary>
    private static List<PopupBackground> Backgrounds => Runtime.Current.Service<Shared>().Backgrounds;

    protected override void Awake()
    {
        var backgrounds = Backgrounds;
        if (backgrounds.Count > 0)
            backgrounds[^1].GameObject.SetActive(false);
        backgrounds.Add(this);
        canvasGroup = GetComponent<CanvasGroup>();
        // With A open, B joins as the second and starts at 1, since its open state will not fade
        // it; a lone background starts at 0 and fades in.
        if (canvasGroup is not null)
            canvasGroup.Alpha = backgrounds.Count > 1 ? 1f : 0f;
        if (animatorEventEmitter is not null)
            animatorEventEmitter.OnStateEntered += HandleAnimationStateEntered;
    }

    protected override void OnDestroy()
    {
        if (animatorEventEmitter is not null)
            animatorEventEmitter.OnStateEntered -= HandleAnimationStateEntered;
        var backgrounds = Backgrounds;
        // Read before Remove, since afterwards the last entry is another background. Destroying
        // one from the middle must not reactivate anything, as the top is still showing.
        var wasLast = backgrounds.Count > 0 && ReferenceEquals(backgrounds[^1], this);
        backgrounds.Remove(this);
        if (wasLast && backgrounds.Count > 0 && IsAlive(backgrounds[^1]))
            backgrounds[^1].GameObject.SetActive(true);
    }

    public void HandleAnimationStateEntered(int stateHash)
    {
        // The count includes this background, so 1 means it is alone; with more, opening or
        // closing leaves the alpha as it is.
        if (Backgrounds.Count > 1)
            return;
        if (stateHash == OpenState)
            Fade(1f, fadeInSeconds);
        else if (stateHash == CloseState)
            Fade(0f, fadeOutSeconds);
    }

    private void Fade(float alpha, float seconds)
    {
        if (canvasGroup is null)
            return;
        canvasGroup.TweenAlpha(alpha, seconds).SetEase(fadeEase).SetTarget(canvasGroup);
    }

    private sealed class Shared
    {
        public List<PopupBackground> Backgrounds { get; } = [];
    }
}
