using Engine.Animation;
using Engine.Scenes;

namespace Quorvex.UI.Controls;

/// <summary>
/// Plays a control's state clips: active and normal (pressed and released, or on and off), enabled and disabled.
/// It poses the control for its current state on start, on each enabling and whenever the control clears its state.
/// </summary>
public abstract class BaseControlAnimation : Behaviour
{
    protected ClipPlayer? animationComponent;
    protected bool initialized;

    public AnimationClip? activeStateAnimation { get; set; }

    public AnimationClip? normalStateAnimation { get; set; }

    public AnimationClip? disabledAnimation { get; set; }

    public AnimationClip? enabledAnimation { get; set; }

    protected override void Awake()
    {
        animationComponent = GetComponent<ClipPlayer>() ?? GameObject.AddComponent<ClipPlayer>();
        foreach (var clip in new[] { activeStateAnimation, normalStateAnimation, disabledAnimation, enabledAnimation })
        {
            if (clip is not null && !animationComponent.HasClip(clip.Name))
                animationComponent.AddClip(clip);
        }
    }

    protected override void Start()
    {
        SetupInitialState();
        initialized = true;
    }

    protected override void OnEnable()
    {
        if (initialized)
            SetupInitialState();
    }

    public abstract void SetupInitialState();

    public void PlayClip(AnimationClip? clip)
    {
        if (clip is not null)
            animationComponent?.Play(clip.Name);
    }

    /// <summary>Poses the object at a point of a clip without playing it.</summary>
    public void SampleAnimation(string clipName, float normalizedTime)
    {
        if (animationComponent?[clipName] is not { } state)
            return;
        state.Weight = 1f;
        state.NormalizedTime = normalizedTime;
        state.Enabled = true;
        animationComponent.Sample();
        state.Enabled = false;
    }

    protected void SampleAtEnd(AnimationClip? clip)
    {
        if (clip is not null)
            SampleAnimation(clip.Name, 1f);
    }
}
