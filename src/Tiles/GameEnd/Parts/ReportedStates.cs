using Quorvex.UI.Animation;

namespace Tiles.GameEnd.Parts;

/// <summary>Makes every state of a controller report its entry, so a screen's event emitter hears it.</summary>
public static class ReportedStates
{
    public static AnimatorController Reported(AnimatorController controller)
    {
        foreach (var layer in controller.Layers)
        {
            foreach (var state in layer.States)
                state.AddBehaviour<AnimatorStateBehaviour>();
        }
        return controller;
    }
}
