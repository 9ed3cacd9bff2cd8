using Quorvex.UI.StateMachine;
using Tiles.App.Config.Sections;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>One milestone on the Tile TV bar: the videos needed to reach it, counted from the start, and its reward.</summary>
public sealed class TileTvMilestoneElement : Behaviour
{
    private static readonly ProgressBarRewardViewStates[] PreviewItems =
    [
        ProgressBarRewardViewStates.Chest, ProgressBarRewardViewStates.Coins, ProgressBarRewardViewStates.Shuffle, ProgressBarRewardViewStates.Undo,
        ProgressBarRewardViewStates.MagicMatch, ProgressBarRewardViewStates.TransformBooster, ProgressBarRewardViewStates.DestructionBooster,
        ProgressBarRewardViewStates.ExtraHandSlot,
    ];

    // Editor previews only: never the deal's stream.
    private Random? previewRandom;

    public TileTvMilestoneElementState? ElementUiState { get; set; }

    /// <summary>Every text that shows the milestone's video count.</summary>
    public IReadOnlyList<Label> AdAmountTexts { get; set; } = [];

    public ProgressBarRewardViewState? RewardIconsUiState { get; set; }

    public Label? RewardCountLabel { get; set; }

    public UIState<TieredChestType>? ChestRewardIconView { get; set; }

    /// <summary>The unlock's burst; optional.</summary>
    public ClipPlayer? AnimationComponent { get; set; }

    public float BlockAnimationDurationS { get; set; } = 1.0f;

    public void Setup(bool state, int adsRequired, string? itemType, int quantity, TieredChestType tieredChestType)
    {
        ElementUiState?.SetState(state ? TileTvMilestoneElementStates.Completed : TileTvMilestoneElementStates.Locked);
        var required = adsRequired.ToString(CultureInfo.InvariantCulture);
        foreach (var text in AdAmountTexts)
            text.Text = required;
        var icon = ProgressBarRewardView.ConvertItemContentToRewardViewStates(itemType);
        // The chest's tier looks share the chest's place: they are chosen first, and only for a chest.
        if (icon == ProgressBarRewardViewStates.Chest)
            ChestRewardIconView?.SetState(tieredChestType);
        RewardIconsUiState?.SetState(icon);
        if (RewardCountLabel is { } label)
            label.Text = ProgressBarRewardView.CountText(icon, quantity);
    }

    /// <summary>Puts the milestone at <paramref name="adsRequired"/> / <paramref name="adsTotal"/> of its parent's width.</summary>
    public void SetPositionOnBar(int adsRequired, int adsTotal)
    {
        if (Transform is not RectTransform rect || rect.Parent is not RectTransform parent)
            throw new NullReferenceException(nameof(SetPositionOnBar) + ": the milestone and its parent must be UI rectangles.");
        var fraction = adsTotal == 0 ? 0f : (float)adsRequired / adsTotal;
        rect.AnchorMin = new Vector2(0, 0.5f);
        rect.AnchorMax = new Vector2(0, 0.5f);
        rect.AnchoredPosition = new Vector2(parent.Rect.Width * fraction, 0);
    }

    public async Task UnlockWithAnimation()
    {
        ElementUiState?.SetState(TileTvMilestoneElementStates.Completed);
        AnimationComponent?.Play();
        await Wait.Delay(Wait.ToMilliseconds(BlockAnimationDurationS));
    }

    public void TestSetLocked() => ElementUiState?.SetState(TileTvMilestoneElementStates.Locked);

    public void TestSetUnlocked() => ElementUiState?.SetState(TileTvMilestoneElementStates.Completed);

    public void DicerollItem()
    {
        previewRandom ??= SharedRandom.CurrentIncidental;
        RewardIconsUiState?.SetState(PreviewItems[previewRandom.Next(PreviewItems.Length)]);
    }
}
