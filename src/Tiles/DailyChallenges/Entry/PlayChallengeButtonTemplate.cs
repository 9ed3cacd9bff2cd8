using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Entry;

/// <summary>
/// The big play-challenge button, placed when a scrapbook's bundle brings none. A video offer shows the film
/// while one is ready, a clock while it loads and a storm cloud when it cannot be had. It fills its place.
/// </summary>
public sealed class PlayChallengeButtonTemplate : ITemplate
{
    public const string Key = "DailyChallengeButton.Play";

    public void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.Stretch();
        var play = Kit.Button(rect, string.Empty, ButtonStyle.Green, new Vector2(600, 190), 60);
        play.RectTransform.Stretch();
        play.GameObject.Name = "PlayChallengeButton";
        play.Label!.RectTransform.Stretch(36, 36, 14, 22);
        var view = play.GameObject.AddComponent<DcPlayButtonView>();
        view.Look = play;
        view.IsDisabledWithTint = true;
        view.FaceVisual = play.Face.GameObject;
        view.BodyVisual = play.Slab.GameObject;
        Kit.PressClips(view);
        var ready = Badge(play, KitIcon.Video, "VideoReady");
        var loading = Badge(play, KitIcon.Clock, "VideoLoading");
        var offline = Badge(play, KitIcon.Storm, "VideoUnavailable");
        view.RewardedState
            .Add(DcPlayButtonState.RewardedReady, ready)
            .Add(DcPlayButtonState.RewardedLoading, loading)
            .Add(DcPlayButtonState.RewardedNoInternet, offline)
            .Add(DcPlayButtonState.NonRewarded);
        play.OnClick.AddListener(view.OnDcPlayButtonClicked);
        root.AddComponent<DailyChallengeButtonLocalizeHolder>().Localize = play.Label;
    }

    /// <summary>A small round mark on the button's left shoulder for one video sub-state; hidden until its state.</summary>
    private static GameObject Badge(KitButton play, KitIcon icon, string name)
    {
        // Poking out of the corner, clear of the label, which is centred and may run the button's whole width.
        var mark = Kit.Icon(play.Face.Transform, icon, 84);
        mark.RectTransform.Place(Alignment.TopLeft, new Vector2(84, 84), new Vector2(-22, 26));
        mark.GameObject.Name = name;
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
