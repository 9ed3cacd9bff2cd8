namespace Engine.Animation;

/// <summary>
/// When a layer leaves its state: transitions from any state first, then the state's own, in order; each needs all
/// its conditions and, with an exit time, the source's normalised time past it (at each pass for a looping source).
/// </summary>
internal static class TransitionRules
{
    private const float ExitTimeTolerance = 1e-4f;

    public static AnimatorTransition? Find(AnimatorController controller, float[] values, LayerPlayback layer)
    {
        // Indexed loops: enumerating the read-only lists would allocate every frame.
        var current = layer.Current!;
        var any = layer.Layer.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var transition = any[i];
            if ((transition.Destination != current || transition.CanTransitionToSelf) && CanTake(controller, values, transition, layer, current))
                return transition;
        }
        var own = current.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (CanTake(controller, values, own[i], layer, current))
                return own[i];
        }
        return null;
    }

    private static bool CanTake(AnimatorController controller, float[] values, AnimatorTransition transition, LayerPlayback layer, AnimatorState source)
    {
        if (!transition.HasExitTime && transition.Conditions.Count == 0)
            return false;
        if (transition.HasExitTime && !ExitTimeReached(transition.ExitTime, layer, source))
            return false;
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!Holds(controller, values, conditions[i]))
                return false;
        }
        return true;
    }

    private static bool ExitTimeReached(float exitTime, LayerPlayback layer, AnimatorState source)
    {
        var now = layer.Time / source.Length;
        if (!source.Loop || exitTime >= 1f)
            return now >= exitTime - ExitTimeTolerance;
        // A looping state leaves at the exit point of whichever pass crossed it during this step.
        var before = layer.PreviousTime / source.Length;
        return MathF.Floor(now - exitTime + ExitTimeTolerance) > MathF.Floor(before - exitTime + ExitTimeTolerance);
    }

    private static bool Holds(AnimatorController controller, float[] values, AnimatorCondition condition)
    {
        var index = controller.IndexOfParameter(condition.ParameterHash);
        if (index < 0)
            return false;
        var value = values[index];
        return condition.Mode switch
        {
            ConditionMode.If => value != 0f,
            ConditionMode.IfNot => value == 0f,
            ConditionMode.Greater => value > condition.Threshold,
            ConditionMode.Less => value < condition.Threshold,
            ConditionMode.Equals => value == condition.Threshold,
            ConditionMode.NotEqual => value != condition.Threshold,
            _ => false,
        };
    }

    /// <summary>A transition takes the triggers it tested.</summary>
    public static void ConsumeTriggers(AnimatorController controller, float[] values, AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            var index = controller.IndexOfParameter(condition.ParameterHash);
            if (index >= 0 && controller.Parameters[index].Type == AnimatorParameterType.Trigger)
                values[index] = 0f;
        }
    }
}
