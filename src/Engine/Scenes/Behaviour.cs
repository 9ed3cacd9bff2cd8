namespace Engine.Scenes;

/// <summary>
/// A component with lifetime callbacks. Order: wake, enable, start (after the frame's current work),
/// update, late update, disable, destroy. Only overridden callbacks are ever called.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool EnabledCalled { get; set; }
    internal BehaviourCallbacks Callbacks { get; }

    protected Behaviour() => Callbacks = BehaviourCallbacks.For(GetType());

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (GameObjectOrNull is { ActiveInHierarchy: true, IsDestroyed: false })
                ObjectRegistry.ForCurrentRun.SetEnabledState(this, value);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && GameObjectOrNull is { ActiveInHierarchy: true } && !IsDestroyed;

    internal GameObject? GameObjectOrNull => TryGetGameObject();

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Application focus, pause and quit, raised to every live behaviour that overrides them.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    internal override void Detach()
    {
        ObjectRegistry.ForCurrentRun.OnBehaviourDestroyed(this);
        base.Detach();
    }
}
