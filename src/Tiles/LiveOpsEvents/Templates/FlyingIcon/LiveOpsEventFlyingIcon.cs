namespace Tiles.LiveOpsEvents.Templates.FlyingIcon;

/// <summary>The icon that flies from the game end to an event's bar, with the number collected.</summary>
public sealed class LiveOpsEventFlyingIcon : Behaviour
{
    private LiveOpsEventFlyingIconIntent? liveOpsEventFlyingIconIntent;

    /// <summary>Set in the template.</summary>
    public Label? CollectedAmountText { get; set; }

    [Inject]
    public void Inject(LiveOpsEventFlyingIconIntent intent) => liveOpsEventFlyingIconIntent = intent;

    public void Skip() => GameObject.SetActive(false);

    protected override void Awake()
    {
        if (CollectedAmountText is not null && liveOpsEventFlyingIconIntent is not null)
            CollectedAmountText.Text = liveOpsEventFlyingIconIntent.CounterAmount.ToString(CultureInfo.InvariantCulture);
    }
}
