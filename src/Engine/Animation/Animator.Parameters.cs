using Engine.Logging;

namespace Engine.Animation;

/// <summary>The animator's parameters: triggers, bools, integers and floats, read and written by name or hash.</summary>
public sealed partial class Animator
{
    public bool HasParameter(int hash) => controller?.IndexOfParameter(hash) >= 0;

    public void SetTrigger(int hash) => Write(hash, AnimatorParameterType.Trigger, 1f);

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void ResetTrigger(int hash) => Write(hash, AnimatorParameterType.Trigger, 0f);

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    /// <summary>
    /// Every parameter back to its default and every trigger cleared, the state left as it is: a pooled object
    /// reused for something new must not carry a trigger set in its last life (set while it was inactive, it
    /// would fire on the first step of the next one).
    /// </summary>
    public void ResetParameters()
    {
        if (controller is null)
            return;
        for (var i = 0; i < values.Length; i++)
            values[i] = controller.Parameters[i].Type == AnimatorParameterType.Trigger ? 0f : controller.Parameters[i].DefaultValue;
    }

    /// <summary>True while a trigger is set and no transition has consumed it.</summary>
    public bool IsTriggerSet(int hash) => Read(hash, AnimatorParameterType.Trigger) != 0f;

    public void SetBool(int hash, bool value) => Write(hash, AnimatorParameterType.Bool, value ? 1f : 0f);

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    public bool GetBool(int hash) => Read(hash, AnimatorParameterType.Bool) != 0f;

    public bool GetBool(string name) => GetBool(StringToHash(name));

    public void SetInteger(int hash, int value) => Write(hash, AnimatorParameterType.Int, value);

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);

    public int GetInteger(int hash) => (int)Read(hash, AnimatorParameterType.Int);

    public int GetInteger(string name) => GetInteger(StringToHash(name));

    public void SetFloat(int hash, float value) => Write(hash, AnimatorParameterType.Float, value);

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    public float GetFloat(int hash) => Read(hash, AnimatorParameterType.Float);

    public float GetFloat(string name) => GetFloat(StringToHash(name));

    private void Write(int hash, AnimatorParameterType type, float value)
    {
        var index = IndexOf(hash, type);
        if (index >= 0)
            values[index] = value;
    }

    private float Read(int hash, AnimatorParameterType type)
    {
        var index = IndexOf(hash, type);
        return index >= 0 ? values[index] : 0f;
    }

    private int IndexOf(int hash, AnimatorParameterType type)
    {
        var index = controller?.IndexOfParameter(hash) ?? -1;
        if (index >= 0 && controller!.Parameters[index].Type == type)
            return index;
        Log.Warning($"Animator on '{GameObjectOrNull?.Name}' has no {type} parameter {controller?.NameOf(hash) ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        return -1;
    }
}
