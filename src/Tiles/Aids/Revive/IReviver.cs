namespace Tiles.Aids.Revive;

/// <summary>Brings a lost game back for one kind of loss; the caller does not wait for it.</summary>
public interface IReviver
{
    string Type { get; }

    void Revive(string screenName, PaymentSource sourceOfPurchase);
}
