using Engine.Hosting;
using Engine.Input;
using Engine.Logging;
using Engine.UI.Widgets;

namespace Quorvex.Sound;

/// <summary>
/// A UI component that plays one of its effects at chosen moments (enable, disable, pointer down, release, click), in
/// random or sequential order, looped or not, with fades. Players that share a static id walk one sequence together.
/// </summary>
public abstract class BaseSoundEffectPlayer : Engine.Scenes.Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private Selectable? selectable;
    private bool isQuitting;

    public Order PlayOrder { get; set; }

    public Occurrence PlayOn { get; set; }

    public Occurrence PauseOn { get; set; }

    public Occurrence StopOn { get; set; }

    public bool Loop { get; set; }

    /// <summary>Key of a play position shared by every player with the same key; empty for none.</summary>
    public string StaticId { get; set; } = string.Empty;

    /// <summary>Seconds; 0 for none.</summary>
    public float FadeInDuration { get; set; }

    /// <summary>Seconds; 0 for none.</summary>
    public float FadeOutDuration { get; set; }

    /// <summary>The index last played; -1 before the first play.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public bool HasStaticIndex => !string.IsNullOrEmpty(StaticId);

    protected abstract IReadOnlyList<SoundEffect?> SoundEffects { get; }

    public void Play()
    {
        var effects = SoundEffects;
        if (effects.Count == 0)
            return;
        CurrentIndex = NextIndex(effects.Count);
        var effect = effects[CurrentIndex];
        if (effect is { AudioClip: not null, MixerGroup: not null })
            SoundManager.Instance?.PlaySoundEffect(effect, new Data(Loop, FadeInDuration, FadeOutDuration));
        else
            Log.Error($"Invalid Sound Effect in slot {CurrentIndex} of {Name}'s Sound Effect Player.");
    }

    public void Pause()
    {
        if (Current() is { } effect)
            SoundManager.Instance?.PauseSoundEffect(effect);
    }

    public void Stop()
    {
        if (Current() is { } effect)
            SoundManager.Instance?.StopSoundEffect(effect);
    }

    public void ResetIndex()
    {
        CurrentIndex = -1;
        var shared = SoundRunState.Current.StaticIndices;
        if (HasStaticIndex && shared.ContainsKey(StaticId))
            shared[StaticId] = -1;
    }

    protected override void Start() => selectable = GetComponent<Selectable>();

    protected override void OnEnable() => Run(Occurrence.Enable);

    protected override void OnDisable()
    {
        if (!isQuitting && !Application.IsQuitting)
            Run(Occurrence.Disable);
    }

    protected override void OnApplicationQuit() => isQuitting = true;

    public void OnPointerDown(PointerEventData eventData) => RunIfInteractable(Occurrence.Down);

    public void OnPointerUp(PointerEventData eventData) => RunIfInteractable(Occurrence.Release);

    public void OnPointerClick(PointerEventData eventData) => RunIfInteractable(Occurrence.Click);

    private void RunIfInteractable(Occurrence moment)
    {
        selectable ??= GetComponent<Selectable>();
        if (selectable is not null && selectable.IsInteractable())
            Run(moment);
    }

    private void Run(Occurrence moment)
    {
        if (PlayOn.HasFlag(moment))
            Play();
        if (PauseOn.HasFlag(moment))
            Pause();
        if (StopOn.HasFlag(moment))
            Stop();
    }

    /// <summary>The effect last played, when there is one to pause or stop.</summary>
    private SoundEffect? Current()
    {
        if (CurrentIndex == -1)
            return null;
        var effects = SoundEffects;
        return CurrentIndex < effects.Count ? effects[CurrentIndex] : null;
    }

    private int NextIndex(int count)
    {
        if (count < 2)
            return 0;
        if (PlayOrder == Order.Random)
            return SoundRunState.Current.Random.Next(count);
        if (!HasStaticIndex)
            return CurrentIndex + 1 >= count ? 0 : CurrentIndex + 1;
        var shared = SoundRunState.Current.StaticIndices;
        var index = shared.TryGetValue(StaticId, out var value) ? value : CurrentIndex;
        index = index + 1 >= count ? 0 : index + 1;
        shared[StaticId] = index;
        return index;
    }

    public enum Order
    {
        Random = 0,
        Sequential = 1,
    }

    [Flags]
    public enum Occurrence
    {
        None = 0,
        Enable = 1,
        Disable = 2,
        Down = 4,
        Release = 8,
        Click = 16,
    }

    /// <summary>What a player hands the manager with each effect.</summary>
    public readonly record struct Data(bool Loop, float FadeInDuration, float FadeOutDuration);
}
