namespace Engine.Animation;

/// <summary>
/// The shared description of a state machine: parameters and layers of states and transitions. Many animators
/// run one controller, each with its own parameter values and current states. Templates build controllers in code.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<int, int> parameterIndex = [];
    private bool checkedOnce;

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>The first layer, made on first use; its weight is always 1.</summary>
    public AnimatorLayer BaseLayer => layers.Count > 0 ? layers[0] : AddLayer("Base Layer");

    public AnimatorLayer AddLayer(string layerName, float defaultWeight = 1f)
    {
        var layer = new AnimatorLayer(layerName, defaultWeight, layers.Count);
        layers.Add(layer);
        return layer;
    }

    public AnimatorController AddTrigger(string parameter) => AddParameter(new AnimatorParameter(parameter, AnimatorParameterType.Trigger));

    public AnimatorController AddBool(string parameter, bool defaultValue = false) =>
        AddParameter(new AnimatorParameter(parameter, AnimatorParameterType.Bool, defaultValue ? 1f : 0f));

    public AnimatorController AddInt(string parameter, int defaultValue = 0) =>
        AddParameter(new AnimatorParameter(parameter, AnimatorParameterType.Int, defaultValue));

    public AnimatorController AddFloat(string parameter, float defaultValue = 0f) =>
        AddParameter(new AnimatorParameter(parameter, AnimatorParameterType.Float, defaultValue));

    public AnimatorController AddParameter(AnimatorParameter parameter)
    {
        if (parameterIndex.ContainsKey(parameter.NameHash))
            throw new InvalidOperationException($"Controller '{Name}' already has a parameter '{parameter.Name}'.");
        parameterIndex[parameter.NameHash] = parameters.Count;
        parameters.Add(parameter);
        return this;
    }

    public int IndexOfParameter(int nameHash) => parameterIndex.TryGetValue(nameHash, out var index) ? index : -1;

    public bool HasParameter(int nameHash, AnimatorParameterType type)
    {
        var index = IndexOfParameter(nameHash);
        return index >= 0 && parameters[index].Type == type;
    }

    public bool HasState(int layer, int stateHash) =>
        layer >= 0 && layer < layers.Count && layers[layer].FindState(stateHash) is not null;

    /// <summary>Whether any layer has the state.</summary>
    public bool HasState(int stateHash)
    {
        foreach (var layer in layers)
        {
            if (layer.FindState(stateHash) is not null)
                return true;
        }
        return false;
    }

    /// <summary>The parameter or state name behind a hash, for messages.</summary>
    public string? NameOf(int hash)
    {
        foreach (var parameter in parameters)
        {
            if (parameter.NameHash == hash)
                return parameter.Name;
        }
        foreach (var layer in layers)
        {
            if (layer.FindState(hash) is { } state)
                return state.Name;
        }
        return null;
    }

    /// <summary>
    /// The faults an editor would flag: a layer without states, a condition on a parameter the controller lacks, a
    /// bool or number condition on a trigger, a transition that can never be taken.
    /// </summary>
    public List<string> Validate()
    {
        var problems = new List<string>();
        foreach (var layer in layers)
        {
            if (layer.States.Count == 0)
                problems.Add($"layer '{layer.Name}' has no states");
            foreach (var transition in layer.AnyStateTransitions)
                Check(transition, $"any state -> {transition.Destination.Name}", problems);
            foreach (var state in layer.States)
            {
                foreach (var transition in state.Transitions)
                    Check(transition, $"{state.Name} -> {transition.Destination.Name}", problems);
            }
        }
        return problems;
    }

    /// <summary>Logs the controller's faults the first time an animator takes it.</summary>
    internal void ReportProblemsOnce()
    {
        if (checkedOnce)
            return;
        checkedOnce = true;
        foreach (var problem in Validate())
            Logging.Log.Error($"Animator controller '{Name}': {problem}");
    }

    private void Check(AnimatorTransition transition, string label, List<string> problems)
    {
        if (!transition.HasExitTime && transition.Conditions.Count == 0)
            problems.Add($"transition {label} has neither conditions nor an exit time, so it is never taken");
        foreach (var condition in transition.Conditions)
        {
            var index = IndexOfParameter(condition.ParameterHash);
            if (index < 0)
            {
                problems.Add($"transition {label} tests a parameter the controller does not have (#{condition.ParameterHash:x8})");
                continue;
            }
            var parameter = parameters[index];
            var fits = parameter.Type switch
            {
                AnimatorParameterType.Trigger => condition.Mode == ConditionMode.If,
                AnimatorParameterType.Bool => condition.Mode is ConditionMode.If or ConditionMode.IfNot,
                AnimatorParameterType.Int => condition.Mode is ConditionMode.Greater or ConditionMode.Less or ConditionMode.Equals or ConditionMode.NotEqual,
                _ => condition.Mode is ConditionMode.Greater or ConditionMode.Less,
            };
            if (!fits)
                problems.Add($"transition {label} tests {parameter.Type} '{parameter.Name}' with {condition.Mode}");
        }
    }
}
