using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Messages;

/// <summary>What the two daily-challenge messages share.</summary>
public static class DailyChallengeMessageParts
{
    /// <summary>The button that leaves the message for the daily challenges.</summary>
    public static KitButton PlayButton(Transform parent, Action onClick)
    {
        var play = Kit.Button(parent, string.Empty, ButtonStyle.Green, new Vector2(560, 160), 60);
        play.RectTransform.Place(Alignment.Bottom, new Vector2(560, 160), new Vector2(0, 40));
        play.GameObject.Name = "PlayDailyChallengeButton";
        ScreenText.Term(play.Label!, "daily_challenge/play_daily_challenge");
        play.OnClick.AddListener(onClick);
        return play;
    }
}
