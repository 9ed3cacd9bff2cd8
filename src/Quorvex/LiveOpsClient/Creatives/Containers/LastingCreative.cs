/*
 * Fills three slots from creatives that arrive one by one, each accepted only if it carries the
 * very model object of that slot. A slot is settled when it is filled, when its model was reported
 * failed, or when it has no model; IsLoaded asks this of all three. To Expiration it is a single
 * IExpirable, whose Closed event is spread over the creatives it holds.
 */
namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>A lasting creative's three creatives (popup, lobby icon, optional shop banner) and its expiry.</summary>
public sealed class LastingCreative(LastingCreativeModel model) : IExpirable
{
    public event EventHandler? CreativeDisplayRequested;

    public event EventHandler? Expired;

    /// <summary>
    /// Closing any one of the three counts as closing the whole. Only slots filled at the time of
    /// the call get the handler, so subscribe after loading.
    /// </summary>
    event EventHandler? IExpirable.Closed
    {
        add
        {
            Subscribe(Creative, value, true);
            Subscribe(Icon, value, true);
            Subscribe(ShopCreative, value, true);
        }
        remove
        {
            Subscribe(Creative, value, false);
            Subscribe(Icon, value, false);
            Subscribe(ShopCreative, value, false);
        }
    }

    public uint Id => model.Id;

    public uint VariantId => model.VariantId;

    public string? ConfigRef => model.ConfigRef;

    public LobbyPosition LobbyPosition => model.LobbyPosition;

    public Creative? Creative { get; private set; }

    public Creative? Icon { get; private set; }

    public Creative? ShopCreative { get; private set; }

    public bool IsExpired { get; internal set; }

    public DateTime? ValidTo => model.ValidTo;

    /// <summary>
    /// A missing date becomes DateTime.MinValue, which LastingCreativeContainerExpiration reads as
    /// having no expiry; Expiration itself would take it as long past.
    /// </summary>
    DateTime IExpirable.ValidTo => model.ValidTo ?? DateTime.MinValue;

    public LastingCreativeModel Model => model;

    private readonly List<CreativeModel> failed = [];

    public bool IsLoaded => Settled(Creative, model.CreativeModel) && Settled(Icon, model.IconCreativeModel)
        && (model.ShopCreativeModel is null || Settled(ShopCreative, model.ShopCreativeModel));

    /// <summary>
    /// Returns whether the model belongs to this item, so the container can stop its search at the
    /// owner. Models are compared by reference, not by id.
    /// </summary>
    internal bool Fail(CreativeModel creativeModel)
    {
        var mine = ReferenceEquals(creativeModel, model.CreativeModel) || ReferenceEquals(creativeModel, model.IconCreativeModel)
            || ReferenceEquals(creativeModel, model.ShopCreativeModel);
        if (mine)
            failed.Add(creativeModel);
        return mine;
    }

    private bool Settled(Creative? creative, CreativeModel? slot) => creative is not null || slot is null || failed.Contains(slot);

    public bool SetCreative(Creative creative) => Take(creative, model.CreativeModel, Creative, c => Creative = c);

    public bool SetIcon(Creative creative) => Take(creative, model.IconCreativeModel, Icon, c => Icon = c);

    public bool SetShopCreative(Creative creative) => Take(creative, model.ShopCreativeModel, ShopCreative, c => ShopCreative = c);

    public bool Holds(Creative? creative) =>
        creative is not null && (ReferenceEquals(Creative, creative) || ReferenceEquals(Icon, creative) || ReferenceEquals(ShopCreative, creative));

    public void TriggerIconClick() => CreativeDisplayRequested?.Invoke(this, EventArgs.Empty);

    public void SetExpired()
    {
        // Set before the event, so handlers already see the item as expired.
        IsExpired = true;
        Expired?.Invoke(this, EventArgs.Empty);
    }

    public override string ToString() => $"LastingCreative {Id} ({model.CreativeModel?.InternalName})";

    /// <summary>
    /// False leaves the creative for the next slot or item to try. A filled slot refuses a second
    /// creative, so the first one stays; a slot marked as failed can still be filled by a late
    /// arrival.
    /// </summary>
    private bool Take(Creative creative, CreativeModel? slot, Creative? current, Action<Creative> set)
    {
        if ((long)model.Id != creative.Id || slot is null || !ReferenceEquals(slot, creative.Model) || current is not null)
            return false;
        set(creative);
        return true;
    }

    private static void Subscribe(Creative? creative, EventHandler? handler, bool add)
    {
        if (creative is null)
            return;
        if (add)
            creative.Closed += handler;
        else
            creative.Closed -= handler;
    }
}
