namespace Engine.Injection;

public sealed partial class Container
{
    /// <summary>
    /// Checks every binding of this container (and the sub-containers its bindings build) without creating any
    /// service. Returns one line per fault; empty when the graph resolves.
    /// </summary>
    public IReadOnlyList<string> Validate()
    {
        var validation = new Validation();
        ValidateInto(validation);
        return validation.Errors;
    }

    /// <summary>Validates and throws one exception listing every fault.</summary>
    public void ValidateOrThrow()
    {
        var errors = Validate();
        if (errors.Count > 0)
            throw new InjectionException($"{this} has {errors.Count} composition fault(s):\n- {string.Join("\n- ", errors)}");
    }

    internal void ValidateInto(Validation validation)
    {
        foreach (var binding in bindings.ToArray())
        {
            try
            {
                binding.EffectiveProvider.Validate(binding, validation);
                foreach (var check in binding.Checks)
                    check(validation);
            }
            catch (InjectionException fault)
            {
                validation.Add(fault.Message);
            }
        }
        foreach (var instance in queuedForInject)
            validation.CheckMembers(this, instance.GetType(), []);
        var cycles = new CycleCheck(validation);
        foreach (var binding in bindings.ToArray())
            cycles.Visit(binding);
    }
}
