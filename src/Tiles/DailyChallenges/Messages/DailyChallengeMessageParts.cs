using Tiles.DailyChallenges.Entry;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Messages;

/// <summary>What the two daily-challenge messages share.</summary>
public static class DailyChallengeMessageParts
{
    public const string PlayButtonName = "PlayDailyChallengeButton";

    /// <summary>The place of the button that leaves the message for the daily challenges; the screen places it once loaded.</summary>
    public static DailyChallengeButtonInstantiator PlayButtonPlace(Transform parent)
    {
        var place = Kit.Node(parent, PlayButtonName + "Place").Place(Alignment.Bottom, new Vector2(560, 160), new Vector2(0, 40));
        var placer = place.GameObject.AddComponent<DailyChallengeButtonInstantiator>();
        placer.DefaultButtonAddress = PlayChallengeButtonTemplate.Key;
        return placer;
    }

    /// <summary>Places the scrapbook's button (or the default one) leading into the daily challenges, labelled to play.</summary>
    public static GameObject? PlacePlayButton(DailyChallengeButtonInstantiator? placer, Action onClick)
    {
        if (placer?.InstantiateButton(onClick) is not { } placed)
            return null;
        if (placed.GetComponentInChildren<KitButton>() is { } button)
            button.GameObject.Name = PlayButtonName;
        if (placed.GetComponentInChildren<DailyChallengeButtonLocalizeHolder>()?.Localize is { } label)
            ScreenText.Term(label, "daily_challenge/play_daily_challenge");
        return placed;
    }
}
