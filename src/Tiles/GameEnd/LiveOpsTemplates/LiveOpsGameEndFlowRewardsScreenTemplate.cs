using Engine.Text;
using Quorvex.UI.Animation;
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.Parts;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>A completed goal's reward after a level: the item pops up under the event's name, then away.</summary>
public sealed class LiveOpsGameEndFlowRewardsScreenTemplate : ITemplate
{
    public const string Key = nameof(LiveOpsGameEndFlowRewardsScreen);

    public void Build(GameObject root)
    {
        var screen = GameEndParts.StepScreen<LiveOpsGameEndFlowRewardsScreen>(root, out var column);
        // The event's name on its own ribbon, so it reads apart from the win screen's heading dimmed below it.
        var ribbon = Kit.Image(column, "Ribbon", KitArt.ForCurrentRun.Ribbon, ImageType.Sliced);
        ribbon.RectTransform.Place(Alignment.Center, new Vector2(820, 160), new Vector2(0, 600));
        ribbon.RaycastTarget = false;
        // Beside the ribbon, not in it: the kinds that go unnamed hide the name, and the ribbon goes with it.
        var name = Kit.Label(column, string.Empty, TextStyles.RibbonTitle, "EventName");
        name.RectTransform.Place(Alignment.Center, new Vector2(600, 102), new Vector2(0, 611));
        name.GameObject.AddComponent<ShownAlong>().Other = ribbon.GameObject;
        screen.LiveOpsEventNameLabel = name;
        var subtitle = Kit.Label(column, string.Empty, TextStyles.Heading with { Size = 64, MinSize = 32, Color = Palette.Gold, Outline = new TextOutline(Palette.GoldInk, 8) },
            "Subtitle");
        // Under the amount, clear of the dimmed heading behind.
        subtitle.RectTransform.Place(Alignment.Center, new Vector2(860, 100), new Vector2(0, -330));
        ScreenText.Term(subtitle, "liveops/goal_reached");

        var container = Kit.Node(column, "RewardContainer");
        container.Place(Alignment.Center, new Vector2(700, 800), new Vector2(0, 40));
        container.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        GameEndParts.Rays(container, 1000).Place(Alignment.Center, new Vector2(1000, 1000), new Vector2(0, 80));
        var stage = Kit.Node(container, "Reward");
        stage.Place(Alignment.Center, new Vector2(420, 420), new Vector2(0, 80));
        screen.ItemsUiState = GoalRewardItems.Build(stage, out _);
        var amount = Kit.Label(container, "0", TextStyles.Heading with { Size = 110, MinSize = 50 }, "Amount");
        amount.RectTransform.Place(Alignment.Center, new Vector2(500, 150), new Vector2(0, -230));
        screen.RewardedItemLabel = amount;
        var animator = container.GameObject.AddComponent<Animator>();
        animator.Controller = GameEndControllers.ForCurrentRun.RewardContainer;
        var emitter = container.GameObject.AddComponent<AnimatorEventEmitter>();
        emitter.Animator = animator;
        screen.RewardAnimContainer = container.GameObject;
        screen.RewardsContainerAnimController = animator;
        screen.RewardsContainerAnimEventEmitter = emitter;
        screen.ScreenAnimEventEmitter = GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.Popup);
    }
}
