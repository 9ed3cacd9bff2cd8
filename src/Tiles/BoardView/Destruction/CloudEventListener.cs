namespace Tiles.BoardView.Destruction;

/// <summary>
/// Sits on the cloud's animated object; the strike clip's event calls <see cref="TriggerLightning"/> at the moment a
/// bolt should fall. Without that event no bolt ever falls and the booster never ends.
/// </summary>
public sealed class CloudEventListener : Behaviour
{
    public const string TriggerLightningEvent = nameof(TriggerLightning);

    public event Action? LightningStrikeMoment;

    public void TriggerLightning() => LightningStrikeMoment?.Invoke();

    protected override void Awake() => GetComponent<Animator>()?.BindEvent(TriggerLightningEvent, TriggerLightning);
}
