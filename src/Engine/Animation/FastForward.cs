using Engine.Scenes;

namespace Engine.Animation;

/// <summary>Jumps what an object tree is animating to its end, as when a screen is hidden behind another.</summary>
public static class FastForward
{
    /// <summary>
    /// Each animator below <paramref name="root"/> (inactive ones too) whose layer-0 state does not loop and has not
    /// ended is advanced by what remains of it; each clip player's playing clips are posed at their end.
    /// </summary>
    public static void FinishAnimations(GameObject root)
    {
        foreach (var animator in root.GetComponentsInChildren<Animator>(includeInactive: true))
        {
            var state = animator.GetCurrentStateInfo(0);
            if (!state.Loop && state.NormalizedTime < 1f && state.ShortNameHash != 0)
                animator.Update(state.Length * (1f - state.NormalizedTime));
        }
        foreach (var player in root.GetComponentsInChildren<ClipPlayer>(includeInactive: true))
        {
            foreach (var state in player.States)
            {
                if (state.Enabled && state.Length > 0f)
                    state.NormalizedTime = 1f;
            }
            player.Sample();
        }
    }
}
