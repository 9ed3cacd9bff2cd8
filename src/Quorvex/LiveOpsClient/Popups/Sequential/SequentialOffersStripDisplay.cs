namespace Quorvex.LiveOpsClient.Popups.Sequential;

/// <summary>
/// Shows the chain as a strip of its cards, from the current offer on (wrapping to the start, as the server counts);
/// only the current one can be bought. Once bought, the next one opens.
/// </summary>
public sealed class SequentialOffersStripDisplay : BaseSequentialOffersDisplay
{
    private int position;

    public override void HandleOffers()
    {
        position = CurrentPosition;
        Refresh();
    }

    private void Refresh()
    {
        var cards = GameObject.GetComponentsInChildren<BaseSequentialOfferComponent>(includeInactive: true);
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            card.OnOfferBought -= OnBought;
            if (Offers.Count == 0)
            {
                card.GameObject.SetActive(false);
                continue;
            }
            card.GameObject.SetActive(true);
            PopulateOffer(card, Offers[(position + i) % Offers.Count]);
            card.OnOfferBought += OnBought;
            if (i == 0)
                card.EnableOffer();
            else
                card.DisableOffer();
        }
    }

    private void OnBought(object sender, BaseSequentialOfferComponent card)
    {
        position++;
        Refresh();
    }
}
