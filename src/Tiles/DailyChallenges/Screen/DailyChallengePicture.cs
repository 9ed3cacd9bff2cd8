/*
 * Shows one scrapbook picture from its model and passes animation requests on to its animator and
 * reward effect. The first model update deals the decoration and builds the segments in rows; each
 * update then pushes states into those segments by index and refreshes the glare, backpack and
 * counter. The segments list is the shared state: SetSegmentsCount rebuilds it, while
 * SetSegmentState and the reward effect address it by position. Injection has to come before the
 * first model, because segments receive their services while they are being built.
 */
using Quorvex.UI.Lists;
using Quorvex.UI.Utilities;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Pictures;
using Tiles.DailyChallenges.Rewards;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// One picture of the scrapbook, glued in by hand: a tilted photo under its segments (laid in rows by their count),
/// taped corners and stickers dealt anew each time it shows, the backpack of its reward and the counter of segment
/// rewards. The first model builds the segments; later ones only restate them.
/// </summary>
public sealed class DailyChallengePicture : ListViewCell<DailyChallengePictureModel>, IDailyChallengeRewardTarget
{
    public const float CornerDefaultWidth = 100f;
    public const float CornerMaxWidth = 350f;
    public const int BottomRightCornerIndex = 3;
    /// <summary>
    /// The string itself is hashed, so it must match the animator's parameter letter for letter;
    /// respelling it would address another parameter.
    /// </summary>
    public static readonly int ShinningId = Animator.StringToHash("Shinning");
    public static readonly int ScrapbookCompletedId = Animator.StringToHash("ScrapbookCompleted");
    public static readonly int RandomShineLoopId = Animator.StringToHash("RandomShineLoop");
    public static readonly int EmptyStateId = Animator.StringToHash("Empty");

    /// <summary>
    /// Indexed by segment count; each entry lists the row sizes from the top and adds up to its
    /// index. Entry 6 is 3, 2, 1 and entry 7 is 2, 3, 2. A longer table also needs the upper bound
    /// in SetSegmentsCount raised.
    /// </summary>
    private static readonly int[][] RowLayouts = [[], [1], [2], [2, 1], [2, 2], [3, 2], [3, 2, 1], [2, 3, 2]];

    /// <summary>One row of segments.</summary>
    public sealed class Row(int segmentsCount)
    {
        public int SegmentsCount { get; } = segmentsCount;
    }

    /// <summary>
    /// Kept in building order, left to right and then top to bottom, which is the order the model's
    /// segments are matched in.
    /// </summary>
    private readonly List<DailyChallengeSegment> segments = [];
    /// <summary>
    /// Held after injection because the segments are created later, when the first model arrives.
    /// </summary>
    private IInstantiator? instantiator;
    /// <summary>
    /// The running scale tween, kept so that a new activation or destruction can stop it.
    /// </summary>
    private Tween? pictureScaleTween;

    public Animator? Animator { get; set; }

    public Transform? PictureTransform { get; set; }

    public float PictureRotation { get; set; } = 3f;

    public float PictureInactiveScale { get; set; } = 0.94f;

    public RectTransform? LayoutObject { get; set; }

    public Image? PictureImage { get; set; }

    public Vector2 CornersWidthRange { get; set; } = new(90, 150);

    public float BottomRightCornerFixedWidth { get; set; } = 130;

    public SKColor[] CornerColors { get; set; } = [];

    public Image[] Corners { get; set; } = [];

    public float StickersRotation { get; set; } = 10f;

    public List<Sprite> StickersSprites { get; set; } = [];

    public Image[] StickersSockets { get; set; } = [];

    public RectTransform? BackpackReward { get; set; }

    public GameObject? CounterObject { get; set; }

    public Label? NextRewardText { get; set; }

    public SKColor NextRewardHighlightedColor { get; set; } = new(0xFF, 0xEB, 0x04);

    public DailyChallengeRewardEffect? RewardEffect { get; set; }

    /// <summary>The backpack's tap report; the cell's injection reaches it, as it reaches the segments.</summary>
    public DailyChallengeChestToolTipAnalytics? ChestToolTipAnalytics { get; set; }

    /// <summary>Builds one segment under a row; the template sets it.</summary>
    public Func<Transform, Vector2, DailyChallengeSegment>? SegmentTemplate { get; set; }

    public Func<Transform, Vector2, RectTransform>? RowTemplate { get; set; }

    /// <summary>The row layout of the segments, as the last segment count chose it.</summary>
    public Row[] Rows { get; private set; } = [new(0), new(0)];

    public float Height => Transform is RectTransform rect ? rect.SizeDelta.Y : 0;

    public IReadOnlyList<DailyChallengeSegment> Segments => segments;

    /// <summary>
    /// Falls back to the picture's own position when it has no backpack.
    /// </summary>
    public Vector3 BackpackWorldPosition => BackpackReward?.Transform.Position ?? Transform.Position;

    [Inject]
    public void Inject(IInstantiator instantiator)
    {
        this.instantiator = instantiator;
        if (ChestToolTipAnalytics is not null)
            instantiator.Inject(ChestToolTipAnalytics);
    }

    /// <summary>A new model for the cell where it stands in the list.</summary>
    public void SetModel(DailyChallengePictureModel model) => SetModel(Index, model);

    protected override void ModelUpdated()
    {
        if (Model is not { } model)
            return;
        // Only the first model sets the sprite and the number of segments, so later updates
        // neither re-deal the decoration nor replace segments that may be animating.
        if (InitialModelUpdate)
        {
            InitializePicture(model.Sprite);
            SetSegmentsCount(model.Segments.Length);
        }
        // Bounded by both lengths, since a later model may hold a different number of segments
        // than were built, and a missing template builds none.
        for (var i = 0; i < segments.Count && i < model.Segments.Length; i++)
            SetSegmentState(i, model.Segments[i].State);
        if (model.ShouldGlare)
            TriggerPictureCompletedAnimation();
        // The backpack shows only while there is still a reward to win: a completed picture hides
        // it even if it has rewards.
        BackpackReward?.GameObject.SetActive(!model.IsCompleted && model.HasRewards);
        ShowCounter(model.ShouldShowCounter);
        SetNextRewardLabel(model.CompletedSegments, model.Segments.Length);
    }

    public void SetSegmentState(int segmentId, DailyChallengeSegmentState state)
    {
        // An index outside the built segments is ignored, so the shortcuts below do nothing on an
        // empty picture.
        if (segmentId >= 0 && segmentId <= segments.Count - 1)
            segments[segmentId].SetState(state);
    }

    public void SetNextRewardLabel(int rewarded, int total)
    {
        if (NextRewardText is null)
            return;
        var c = NextRewardHighlightedColor;
        // Each colour channel is padded to two hex digits, so the default colour reads FFEB04;
        // without the padding the 04 would shrink to 4 and spoil the code. Only the rewarded
        // number is coloured, not the total.
        NextRewardText.Text = string.Format(CultureInfo.InvariantCulture, "<color=#{0}>{1}</color>/{2}", $"{c.Red:X2}{c.Green:X2}{c.Blue:X2}", rewarded, total);
    }

    public void ShowCounter(bool shouldShowNextReward) => CounterObject?.SetActive(shouldShowNextReward);

    public void SetShining(bool isOn) => Animator?.SetBool(ShinningId, isOn);

    public void TriggerPictureCompletedAnimation() => Animator?.SetTrigger(ScrapbookCompletedId);

    /// <summary>
    /// Without an animator the task is already complete, so a caller awaiting the glare carries on.
    /// The wait is also tied to the cell's Lifetime.
    /// </summary>
    public Task WaitForGlareEnd() => Animator?.WaitForState(EmptyStateId, 1, cancel: Lifetime) ?? Task.CompletedTask;

    public void SetPictureActive(bool isActive, bool animate)
    {
        // Stops the earlier tween first, even for an instant change; otherwise it would go on
        // writing the scale over the new value.
        pictureScaleTween?.Kill();
        pictureScaleTween = null;
        if (PictureTransform is not { } picture)
            return;
        var scale = isActive ? 1f : PictureInactiveScale;
        // Activation bounces up to full size and deactivation eases down to the inactive scale,
        // 0.94 by default, each over half a second. Without animation the scale is set at once.
        if (animate)
            pictureScaleTween = picture.TweenScale(scale, 0.5f).SetEase(isActive ? Ease.OutBounce : Ease.OutCirc);
        else
            picture.LocalScale = Vector3.One * scale;
    }

    public void SetBackpackVisible(bool visible) => RewardEffect?.SetBackpackVisibility(visible);

    public void ReturnBackpack() => RewardEffect?.TriggerReturn();

    public Task TriggerBackpackCounterHop() => RewardEffect?.TriggerBackpackCounterHop() ?? Task.CompletedTask;

    public Task TriggerBackpackCompletedAnimation() => RewardEffect?.TriggerBackpackCompleted() ?? Task.CompletedTask;

    public async Task TriggerSegmentRewardEffect(int segmentIndex)
    {
        if (RewardEffect is null)
            return;
        // The path is set before the flight so that it starts at this segment. An index with no
        // segment leaves the previous path in place, and the effect still plays.
        RewardEffect.SetPathToSegment(segmentIndex);
        await RewardEffect.TriggerEffect();
    }

    /// <summary>Re-deals the tilt, the taped corners and the stickers, so a picture never looks pasted by a machine.</summary>
    public void InitializePicture(Sprite? pictureSprite)
    {
        Animator?.SetInteger(RandomShineLoopId, SharedRandom.CurrentIncidental.Next(0, 7));
        // Sets an absolute rotation about the Z axis, so repeated deals don't add up; by default
        // it lies between -3 and 3 degrees.
        if (PictureTransform is not null)
            PictureTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Radians(RandomIn(-PictureRotation, PictureRotation)));
        // Shuffles a copy, leaving the configured order alone. Walking the shuffled list gives
        // each corner its own entry, so a colour repeats only if it is configured twice.
        var colours = CornerColors.ToList();
        colours.Shuffle();
        // Stops at the shorter of the two lists; corners beyond the available colours keep their
        // current width and colour.
        for (var i = 0; i < Corners.Length && i < colours.Count; i++)
        {
            // The corner at index 3 has a fixed width of 130 by default, while the others vary
            // between 90 and 150. Only the width changes; the height is kept.
            var width = i == BottomRightCornerIndex ? BottomRightCornerFixedWidth : RandomIn(CornersWidthRange.X, CornersWidthRange.Y);
            Corners[i].RectTransform.SizeDelta = new Vector2(width, Corners[i].RectTransform.SizeDelta.Y);
            Corners[i].Color = colours[i];
        }
        var stickers = StickersSprites.ToList();
        stickers.Shuffle();
        var sockets = StickersSockets.ToList();
        sockets.Shuffle();
        // Sockets and stickers share the index i. With 6 sockets and 5 stickers, sockets 2, 3 and
        // 4 are filled while 0, 1 and 5 are hidden, and since both lists were shuffled the bare
        // places differ from deal to deal. Two stickers or fewer fill no socket.
        for (var i = 0; i < sockets.Count; i++)
        {
            var socket = sockets[i];
            // Two places stay bare each time.
            socket.GameObject.SetActive(i >= 2 && i < stickers.Count);
            if (i < 2 || i >= stickers.Count)
                continue;
            socket.RectTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Radians(RandomIn(-StickersRotation, StickersRotation)));
            socket.Sprite = stickers[i];
            // Follows the sprite assignment because the native size comes from the sprite.
            socket.SetNativeSize();
        }
        SetSprite(pictureSprite);
    }

    public void SetSprite(Sprite? pictureSprite)
    {
        // A null sprite keeps the current photo, which lets OnEnable re-deal the decoration
        // without having the sprite at hand.
        if (PictureImage is not null && pictureSprite is not null)
            PictureImage.Sprite = pictureSprite;
    }

    /// <summary>Rows of segments from the top: 1 to 7 segments, any other count gives none.</summary>
    public void SetSegmentsCount(int segmentCount)
    {
        if (LayoutObject is null)
            return;
        // Everything under the layout object is destroyed, not just rows, so nothing else should
        // be placed there. The list is a snapshot, so destroying children can't disturb the
        // enumeration.
        foreach (var child in LayoutObject.Children.Reverse().ToList())
            GameObject.Destroy(child.GameObject);
        segments.Clear();
        var rows = segmentCount is >= 1 and <= 7 ? RowLayouts[segmentCount] : [];
        Rows = [.. rows.Select(n => new Row(n))];
        // Rows share the height equally. The lower bound of 1 avoids dividing by zero when there
        // are no rows.
        var height = LayoutObject.SizeDelta.Y / Math.Max(1, rows.Length);
        for (var r = 0; r < rows.Length; r++)
        {
            var rowSize = new Vector2(LayoutObject.SizeDelta.X, height);
            var row = RowTemplate?.Invoke(LayoutObject, rowSize) ?? Kit.Row(LayoutObject, rowSize);
            // Positions are measured from the layout's centre, with up positive. A height of 600
            // with three rows gives row centres at 200, 0 and -200.
            row.AnchoredPosition = new Vector2(0, (LayoutObject.SizeDelta.Y / 2) - (r * height) - (height / 2));
            // Each row divides the full width by its own count, so segments in a shorter row are
            // wider.
            var width = LayoutObject.SizeDelta.X / rows[r];
            for (var s = 0; s < rows[r]; s++)
            {
                var segment = SegmentTemplate?.Invoke(row, new Vector2(width, height));
                // Without a template, or when it returns null, the place stays empty and later
                // segments move up in the index.
                if (segment is null)
                    continue;
                var rect = (RectTransform)segment.Transform;
                // Centres the segment in its slot, measured from the row's middle: a width of 600
                // with three segments gives -200, 0 and 200.
                rect.AnchoredPosition = new Vector2((s * width) - (LayoutObject.SizeDelta.X / 2) + (width / 2), 0);
                rect.LocalScale = Vector3.One;
                // Services must arrive before SetState is called on the segment, since its
                // countdown and video offer rely on them. ModelUpdated sets the states only after
                // this build has finished.
                instantiator?.Inject(segment);
                segments.Add(segment);
            }
        }
    }

    protected override void OnEnable()
    {
        // Re-deals when the cell is shown again. Before the first model this is skipped, because
        // ModelUpdated will do the dealing.
        if (!InitialModelUpdate)
            InitializePicture(null);
    }

    /// <summary>
    /// Stops the tween from writing to a transform that is being destroyed.
    /// </summary>
    protected override void OnDestroy() => pictureScaleTween?.Kill();

    /// <summary>
    /// Maps a random fraction onto the range: 0.5 between -3 and 3 gives 0.
    /// </summary>
    private static float RandomIn(float min, float max) => min + ((float)SharedRandom.CurrentIncidental.NextDouble() * (max - min));

    private static float Radians(float degrees) => degrees * MathF.PI / 180f;

    /// <summary>Shortcuts the templates and animation events call.</summary>
    public void SetActive() => SetPictureActive(true, true);

    public void SetInactive() => SetPictureActive(false, true);

    public void Set0Segment() => SetSegmentsCount(0);

    public void Set1Segment() => SetSegmentsCount(1);

    public void Set2Segments() => SetSegmentsCount(2);

    public void Set3Segments() => SetSegmentsCount(3);

    public void Set4Segments() => SetSegmentsCount(4);

    public void Set5Segments() => SetSegmentsCount(5);

    public void Set6Segments() => SetSegmentsCount(6);

    public void Set7Segments() => SetSegmentsCount(7);

    public void SetFirstSegmentStateLocked() => SetSegmentState(0, DailyChallengeSegmentState.Locked);

    public void SetFirstSegmentStateLockedWithTimer() => SetSegmentState(0, DailyChallengeSegmentState.LockedWithTimer);

    public void SetFirstSegmentStateUnlockable() => SetSegmentState(0, DailyChallengeSegmentState.Unlockable);

    public void SetFirstSegmentStatePlayable() => SetSegmentState(0, DailyChallengeSegmentState.Playable);

    public void SetFirstSegmentStateCompleted() => SetSegmentState(0, DailyChallengeSegmentState.Completed);

    public void SetFirstSegmentStateClear() => SetSegmentState(0, DailyChallengeSegmentState.Clear);

    private static class Kit
    {
        /// <summary>
        /// The plain row used when no RowTemplate is set. This nested class hides the toolkit's
        /// class of the same name, hence the longer qualified call.
        /// </summary>
        public static RectTransform Row(RectTransform parent, Vector2 size) =>
            UI.Kit.Kit.Node(parent, "Row").Place(Alignment.Center, size, Vector2.Zero);
    }
}
