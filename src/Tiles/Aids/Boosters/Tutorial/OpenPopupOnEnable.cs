/*
 * Opens what lies below its object as soon as the object is enabled, or after a delay. With
 * useScreenMethods set it goes through the tutorial screen's own open and close methods; otherwise
 * it fires a trigger on the animator it finds. CallClose undoes CallOpen along the same route.
 */
using Quorvex.UI.Screens;

namespace Tiles.Aids.Boosters.Tutorial;

/// <summary>
/// Opens a popup's animator (or the booster-selection tutorial) when its object is enabled.
/// Placed on the booster-selection tutorial's template; the template is built in code today.
/// </summary>
public sealed class OpenPopupOnEnable : Behaviour
{
    private static readonly int OpenTrigger = Animator.StringToHash("Open");
    private static readonly int CloseTrigger = Animator.StringToHash("Close");

    public float delay { get; set; }

    public bool useScreenMethods { get; set; }

    protected override void OnEnable()
    {
        if (delay > 0)
            OpenAfterDelay().Forget("Opening a popup failed");
        else
            CallOpen();
    }

    private async Task OpenAfterDelay()
    {
        // Lifetime is passed in so that the wait ends with this object.
        await Wait.Seconds(delay, Lifetime);
        CallOpen();
    }

    public void CallOpen()
    {
        if (useScreenMethods)
        {
            if (GetComponentInChildren<UIScreen<SelectBoosterTutorialIntent>>() is { } screen)
            {
                // The intent goes in before the opening, which reads it to decide which booster to
                // show.
                screen.SetIntent(new SelectBoosterTutorialIntent("booster_transform"));
                screen.StartOpenAnimation().Forget("Opening the booster tutorial failed");
            }
            return;
        }
        GetComponentInChildren<Animator>()?.SetTrigger(OpenTrigger);
    }

    public void CallClose()
    {
        if (useScreenMethods)
        {
            GetComponentInChildren<UIScreen<SelectBoosterTutorialIntent>>()?.Close();
            return;
        }
        GetComponentInChildren<Animator>()?.SetTrigger(CloseTrigger);
    }
}
