/*
 * Takes screens off the stack and keeps the input holds. PopInternal removes and releases one
 * screen without resuming the one below; Pop, PopToRoot and PopTo build on it and resume the new
 * top once at the end, while callers that push straight afterwards use it alone. An animated pop
 * holds input under PopInputKey until its close animation ends.
 */
using Engine.Animation;
using Engine.Logging;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI;
using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

public partial class NavigationScreen
{
    /// <summary>
    /// Removes the top at once, then closes it. A failure on the way is logged, and the screen is still released:
    /// input comes back, its close task completes and its object goes.
    /// </summary>
    protected async Task PopInternal(bool animated)
    {
        if (navigationStack.Count == 0)
            return;
        var screen = navigationStack[^1];
        var inputHeld = false;
        try
        {
            // The covered screens come back before the top leaves the list, so they are already
            // visible behind its close animation. Count - 2 is the index just below the top.
            if (DisableHiddenScreens)
                SetHiddenScreensEnabled(true, navigationStack.Count - 2);
            navigationStack.RemoveAt(navigationStack.Count - 1);
            screen.OnClose();
            if (animated)
            {
                DisableInput(PopInputKey);
                inputHeld = true;
                if (IsAlive(screen) && screen.GetComponent<GraphicRaycaster>() is { } raycaster)
                    raycaster.Enabled = false;
                await screen.StartCloseAnimation();
            }
        }
        catch (OperationCanceledException)
        {
            // The screen went with its scene while closing.
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Popping {screen.GetType().Name} failed");
        }
        finally
        {
            // Does nothing after a normal removal. It matters when a step before RemoveAt threw:
            // the stack still shrinks, and the loops that pop until a count is reached still end.
            navigationStack.Remove(screen);
            if (inputHeld)
                EnableInput(PopInputKey);
            screen.CompleteCloseTask();
            if (!screen.IsDestroyed)
                Destroy(screen.GameObject);
        }
    }

    public async Task Pop(bool animated)
    {
        await PopInternal(animated);
        ResumeLastScreen();
    }

    protected void ResumeLastScreen()
    {
        if (navigationStack.Count > 0 && navigationStack[^1] is { IsDestroyed: false } top)
        {
            top.OnResume();
            OnScreenResumed(top);
        }
    }

    public void PopToRoot(bool animated)
    {
        // PopInternal removes its screen before its first await, so the count falls on each pass
        // although the task is not awaited. With three screens this starts two pops, whose close
        // animations may overlap, and the root is resumed without waiting for them.
        while (navigationStack.Count > 1)
            PopInternal(animated).Forget("Popping to the root failed");
        ResumeLastScreen();
    }

    public void PopTo<TScreen>(bool animated) where TScreen : UIScreenWithoutIntent
    {
        // The root stays even when it is no TScreen, and it is then the screen resumed.
        while (navigationStack.Count > 1 && navigationStack[^1] is not TScreen)
            PopInternal(animated).Forget("Popping to a screen failed");
        ResumeLastScreen();
    }

    /// <summary>Pops to the root, then closes the root with its animation whatever <paramref name="animated"/> says.</summary>
    public Task PopEverything(bool animated)
    {
        // The root is resumed here first, then closed by the Pop below, which finds nothing left
        // to resume.
        PopToRoot(animated);
        return Pop(true);
    }

    /// <summary>Fast-forwards the animations of an object and its children to their final poses.</summary>
    public static void FinishAnimations(GameObject target)
    {
        foreach (var animator in target.GetComponentsInChildren<Animator>(includeInactive: true))
        {
            var state = animator.GetCurrentStateInfo(0);
            // A looping state has no final pose and is left alone. A 2-second state at 0.25 is
            // advanced by 2 * 0.75 = 1.5 seconds, exactly to its end.
            if (!state.Loop && state.NormalizedTime < 1f)
                animator.Update(state.Length * (1f - state.NormalizedTime));
        }
        foreach (var player in target.GetComponentsInChildren<ClipPlayer>(includeInactive: true))
        {
            foreach (var state in player.States)
            {
                if (state.Enabled && state.Length > 0f)
                    state.NormalizedTime = 1f;
            }
            player.Sample();
        }
    }

    public void DisableInput(string key)
    {
        // Keys form a set, so holding twice with one key is ended by a single EnableInput. Holds
        // that must outlast each other need different keys.
        inputDisableKeys.Add(key);
        if (inputDisableKeys.Count == 1 && DisableInputUponAnimations)
            SetBlocked(true);
    }

    public void EnableInput(string key)
    {
        inputDisableKeys.Remove(key);
        // Input returns only when the last key is gone; with "a" and "b" held, releasing "a"
        // changes nothing on screen.
        if (inputDisableKeys.Count == 0 && DisableInputUponAnimations)
            SetBlocked(false);
    }

    private void SetBlocked(bool blocked)
    {
        if (graphicRaycaster is not null)
            graphicRaycaster.Enabled = !blocked;
        if (IsAlive(UIBlocker))
            UIBlocker!.SetActive(blocked);
    }
}
