using Engine.Links;
using Quorvex.Notices;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using NoticesModule = Quorvex.Notices.Module;

namespace Tiles.Notices;

/// <summary>
/// Shows the pending notices the game knows, one popup after another. Each is marked handled before its popup
/// shows, so a notice open when the app stopped is not shown again.
/// </summary>
public class TileGameNotices(INavigation navigation)
{
    public const string PrivacyPolicyType = "privacy_policy";

    private readonly Dictionary<string, Func<INotices, NoticeEntry, TileGameNoticeReaction>> reactions = new()
    {
        [PrivacyPolicyType] = BuildPrivacyPolicyNoticeReaction,
    };

    public virtual async Task ShowNotices()
    {
        var notices = NoticesModule.Notices;
        foreach (var notice in notices.GetPendingNotices(null))
        {
            if (notice.Type is null || !reactions.TryGetValue(notice.Type, out var build))
                continue;
            var reaction = build(notices, notice);
            notices.MarkNoticeHandled(notice.Id);
            var answer = await navigation.ShowPopup<SimplePopup>(reaction.Intent, false);
            reaction.ResultHandler(answer);
        }
    }

    public static TileGameNoticeReaction BuildPrivacyPolicyNoticeReaction(INotices notices, NoticeEntry notice)
    {
        var data = new PrivacyPolicyNoticeData(notice.Data);
        var intent = new SimplePopupIntent
        {
            TitleKey = data.TitleTranslationKey,
            MessageKey = data.BodyTranslationKey,
            YesButtonTextKey = data.ButtonOkTranslationKey,
            NoButtonTextKey = data.ButtonViewPolicyTranslationKey,
            HasNoButton = true,
        };
        return new TileGameNoticeReaction(intent, viewed =>
        {
            // The second button asks to read the policy: it opens in the browser, through the one link opener.
            if (!viewed)
                ExternalLinks.Open(data.Url);
        });
    }
}
