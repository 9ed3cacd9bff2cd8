/*
 * Gathers the active reward views once at start, then animates two numbers, the row's x position
 * and its spacing, which Update copies to the transform and the layout group each frame. Start
 * either puts the views straight into idle or runs Sequence, which reveals them in list order and
 * awaits tweens between steps. The tweens touch only the fields, so the row moves on screen only
 * while Update runs.
 */
using Engine.UI.Layout;
using Quorvex.Sound;

namespace Tiles.GameEnd.RewardViews;

/// <summary>
/// Lays the rewards of the win screen out one by one in a row that widens and recentres as they arrive.
/// For the game-end win screen's row of rewards; nothing uses it yet.
/// </summary>
public sealed class RewardListController : Behaviour
{
    private readonly List<ItemRewardView> rewardViews = [];
    private float currentSpacing;
    private float currentXPos;
    /// <summary>
    /// Read and written only by its own tween. Awaiting that tween is what paces Sequence; the
    /// value does not reach the layout.
    /// </summary>
    private float iconSpacing;
    private float spacingBetweenRewards = 20;

    public HorizontalLayoutGroup? LayoutGroup { get; set; }

    public BaseSoundEffectPlayer? SoundEffectRewardAppear { get; set; }

    public Transform? RewardContainer { get; set; }

    public float MaxSpacing { get; set; } = 200;

    public float SlotSize { get; set; } = 180;

    public AnimationCurve PositionCurve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public bool SkipToIdle { get; set; }

    public IReadOnlyList<ItemRewardView> RewardViews => rewardViews;

    protected override void Start()
    {
        foreach (var child in (RewardContainer ?? Transform).Children)
        {
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<ItemRewardView>() is { } view)
                rewardViews.Add(view);
        }
        // Has to come before the division, which would give infinity for an empty list, and before
        // Sequence, which reads index 0 unchecked.
        if (rewardViews.Count == 0)
            return;
        spacingBetweenRewards = MaxSpacing / rewardViews.Count;
        currentSpacing = spacingBetweenRewards;
        currentXPos = Transform.LocalPosition.X;
        if (SkipToIdle)
        {
            foreach (var view in rewardViews)
                view.PlaySkipToIdle();
            return;
        }
        Sequence().Forget("Laying out the win screen's rewards failed");
    }

    protected override void Update()
    {
        var position = Transform.LocalPosition;
        // Overwrites x each frame, so x set on the transform elsewhere is lost; y is kept and z is
        // forced to 0.
        Transform.LocalPosition = new Vector3(currentXPos, position.Y, 0);
        if (LayoutGroup is not null)
            LayoutGroup.Spacing = currentSpacing;
    }

    private async Task Sequence()
    {
        SoundEffectRewardAppear?.Play();
        rewardViews[0].PlayGameFlowReward();
        await AdjustIconSpacing(0, 0.4f);
        for (var i = 1; i < rewardViews.Count; i++)
        {
            // Values as they stand when the step begins, before its tweens change the fields. With
            // 4 rewards, default sizes and a start at x 0, b is 50: step 1 moves x to 180, step 2
            // widens the spacing from 50 to 100 and moves x to 360, step 3 heads for spacing 200
            // and x 0.
            var x = currentXPos;
            var s = currentSpacing;
            var b = spacingBetweenRewards;
            SoundEffectRewardAppear?.Play();
            switch (i)
            {
                case 1:
                    rewardViews[1].PlayGameFlowReward();
                    await AdjustXPosition(x + SlotSize);
                    break;
                case 2:
                    rewardViews[2].PlayGameFlowReward();
                    _ = AdjustSpacing(b + s);
                    await AdjustXPosition(x + SlotSize);
                    break;
                default:
                    // Both moves take 0.4 s but only the 0.2 s pacing tween is awaited, so the
                    // reward appears while the row is still moving.
                    _ = AdjustSpacing(MaxSpacing);
                    _ = AdjustXPosition(0);
                    await AdjustIconSpacing(b + s, 0.2f);
                    rewardViews[i].PlayGameFlowRewardFast();
                    break;
            }
        }
        await AdjustIconSpacing(1, 1);
        foreach (var view in rewardViews)
            view.PlayGameFlowIdle();
    }

    private Task AdjustXPosition(float target) =>
        Tweens.To(() => currentXPos, v => currentXPos = v, target, 0.4f).SetEase(PositionCurve).SetLink(GameObject).AsTask();

    private Task AdjustSpacing(float target) =>
        Tweens.To(() => currentSpacing, v => currentSpacing = v, target, 0.4f).SetEase(PositionCurve).SetLink(GameObject).AsTask();

    private Task AdjustIconSpacing(float target, float duration) =>
        Tweens.To(() => iconSpacing, v => iconSpacing = v, target, duration).SetEase(PositionCurve).SetLink(GameObject).AsTask();
}
