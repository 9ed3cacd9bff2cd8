using Engine.Animation;
using Engine.Scenes;

namespace Quorvex.UI.Animation;

public static class AnimatorExtensions
{
    /// <summary>
    /// Ends when the layer is in the state at a check: every 100 ms of real time, the first check after the first
    /// 100 ms, so a state passed through between two checks is missed. A wait on an animator that is missing or gets
    /// destroyed ends too, rather than polling for ever.
    /// </summary>
    public static Task WaitForState(Animator? animator, int stateHash, int layerIndex)
    {
        if (!EngineObject.IsAlive(animator))
            return Task.CompletedTask;
        return AnimatorWaits.WaitForState(animator!, stateHash, layerIndex);
    }
}
