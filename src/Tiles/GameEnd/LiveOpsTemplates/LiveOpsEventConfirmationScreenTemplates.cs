using Engine.UI.Layout;
using Quorvex.UI.Buttons;
using Tiles.Aids.Revive;
using Tiles.GameEnd.LiveOpsConfirmation;
using Tiles.GameEnd.Parts;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// The two forms of the progress warning: after a lost level (revive or leave) and over a running level from the
/// settings (stay or leave). Both show one "+N" badge per event that would lose progress.
/// </summary>
public static class LiveOpsEventConfirmationScreenTemplates
{
    public const string AfterLossKey = nameof(LiveOpsEventConfirmationScreen);
    public const string IndependentKey = nameof(LiveOpsEventIndependentConfirmationScreen);

    public static void Register()
    {
        Template.Register(AfterLossKey, BuildAfterLoss);
        Template.Register(IndependentKey, BuildIndependent);
    }

    public static void BuildAfterLoss(GameObject root)
    {
        var screen = GameEndParts.Screen<LiveOpsEventConfirmationScreen>(root, out var rect);
        GameEndParts.Dim(rect);
        // The corner close gives up as the red button does: only the opener's callback ends the flow with a choice.
        var popup = Board(rect, screen, screen.OnClickClose);
        var buttons = Kit.Node(popup.Content, "Buttons");
        buttons.Place(Alignment.Bottom, new Vector2(780, 360), new Vector2(0, 20));
        var revive = Kit.Node(buttons, "ReviveButtonContainer");
        revive.Place(Alignment.Top, new Vector2(760, 170), Vector2.Zero);
        var reviveButton = ReviveButtonTemplate.Build(revive, new Vector2(750, 170));
        reviveButton.GetComponent<QuorvexButton>()?.OnClick.AddListener(screen.OnClickRevive);
        var leave = GameEndParts.MainButton(buttons, "Give up", "liveops/give_up", "CloseButton", Alignment.Bottom, new Vector2(540, 150), Vector2.Zero);
        leave.Style = ButtonStyle.Red;
        leave.OnClick.AddListener(screen.OnClickClose);

        screen.ReviveUiHelper = ReviveParts.CoinsHelper(root, rect, reviveButton);
        GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.Popup);
    }

    public static void BuildIndependent(GameObject root)
    {
        var screen = GameEndParts.Screen<LiveOpsEventIndependentConfirmationScreen>(root, out var rect);
        GameEndParts.Dim(rect);
        var popup = Board(rect, screen, screen.OnClickStay);
        var buttons = Kit.Node(popup.Content, "Buttons");
        buttons.Place(Alignment.Bottom, new Vector2(780, 170), new Vector2(0, 20));
        var stay = GameEndParts.MainButton(buttons, "Stay", "liveops/stay", "StayButton", Alignment.Right, new Vector2(370, 160), Vector2.Zero);
        stay.OnClick.AddListener(screen.OnClickStay);
        var leave = GameEndParts.MainButton(buttons, "Leave", "liveops/leave", "CloseButton", Alignment.Left, new Vector2(370, 160), Vector2.Zero);
        leave.Style = ButtonStyle.Red;
        leave.OnClick.AddListener(screen.OnClickClose);
        GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.Popup);
    }

    private static PopupFrame Board(Transform rect, LiveOpsEventConfirmationScreen screen, Action close)
    {
        var popup = ScreenParts.CentredPopup(rect, "Are you sure?", new Vector2(900, 1060), close);
        ScreenText.Term(popup.Title, "liveops/warning_title");
        var message = Kit.Label(popup.Content, string.Empty, TextStyles.Body, "Message");
        message.RectTransform.Place(Alignment.Top, new Vector2(760, 150), new Vector2(0, -10));
        ScreenText.Term(message, "liveops/warning_message");
        var badges = Kit.Node(popup.Content, "Badges");
        // Clear of the revive and give-up buttons below, which stand tallest on the board after a loss.
        badges.Place(Alignment.Top, new Vector2(800, 320), new Vector2(0, -170));
        var row = badges.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 16;
        row.ChildAlignment = Alignment.Center;
        row.ChildControlWidth = true;
        row.ChildControlHeight = true;
        row.ChildForceExpandWidth = false;
        screen.LiveOpsEventBadgeParent = badges;
        return popup;
    }
}
