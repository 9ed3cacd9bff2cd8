using System.Numerics;
using Engine.Injection;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using Tiles.DailyChallenges.Pictures;
using Tiles.DailyChallenges.Rewards;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// One picture of the scrapbook: its image under its segments, laid in rows by their count, the backpack of its
/// reward and the counter of segment rewards. The first model builds the segments; later ones only restate them.
/// </summary>
public sealed class DailyChallengePicture : Behaviour, IDailyChallengeRewardTarget
{
    public const float SegmentHeight = 150;

    private static readonly int[][] RowLayouts = [[], [1], [2], [2, 1], [2, 2], [3, 2], [3, 2, 1], [2, 3, 2]];

    private readonly List<DailyChallengeSegment> segments = [];
    private IInstantiator? instantiator;

    public Image? PictureImage { get; set; }

    public RectTransform? LayoutObject { get; set; }

    public RectTransform? BackpackReward { get; set; }

    public GameObject? CounterObject { get; set; }

    public Label? NextRewardText { get; set; }

    public DailyChallengePictureModel? Model { get; private set; }

    public IReadOnlyList<DailyChallengeSegment> Segments => segments;

    public Vector3 BackpackWorldPosition => BackpackReward?.Transform.Position ?? Transform.Position;

    [Inject]
    public void Inject(IInstantiator instantiator) => this.instantiator = instantiator;

    public void SetModel(DailyChallengePictureModel model)
    {
        var first = Model is null;
        Model = model;
        if (first)
        {
            SetSprite(model);
            SetSegmentsCount(model.Segments.Length);
        }
        for (var i = 0; i < segments.Count && i < model.Segments.Length; i++)
            segments[i].SetState(model.Segments[i].State);
        BackpackReward?.GameObject.SetActive(!model.IsCompleted && model.HasRewards);
        CounterObject?.SetActive(model.ShouldShowCounter);
        SetNextRewardLabel(model.CompletedSegments, model.Segments.Length);
    }

    public void SetNextRewardLabel(int rewarded, int total)
    {
        if (NextRewardText is not null)
            NextRewardText.Text = $"{rewarded}/{total}";
    }

    public void SetBackpackVisible(bool visible) => BackpackReward?.GameObject.SetActive(visible);

    /// <summary>The reward's flight from a segment to the backpack is shown by the chest screen itself here.</summary>
    public Task TriggerSegmentRewardEffect(int segmentIndex) => Task.CompletedTask;

    /// <summary>Rows of segments from the top: 1 to 7 segments, any other count gives none.</summary>
    public void SetSegmentsCount(int count)
    {
        if (LayoutObject is null)
            return;
        foreach (var child in LayoutObject.Children.ToList())
            GameObject.Destroy(child.GameObject);
        segments.Clear();
        var rows = count is >= 1 and <= 7 ? RowLayouts[count] : [];
        var height = LayoutObject.SizeDelta.Y / Math.Max(1, rows.Length);
        for (var r = 0; r < rows.Length; r++)
        {
            var width = LayoutObject.SizeDelta.X / rows[r];
            for (var s = 0; s < rows[r]; s++)
                segments.Add(MakeSegment(new Vector2((s * width) - (LayoutObject.SizeDelta.X / 2) + (width / 2), (LayoutObject.SizeDelta.Y / 2) - (r * height) - (height / 2)), new Vector2(width, height)));
        }
    }

    private void SetSprite(DailyChallengePictureModel model)
    {
        if (PictureImage is not null && model.Sprite is { } sprite)
            PictureImage.Sprite = sprite;
    }

    private DailyChallengeSegment MakeSegment(Vector2 centre, Vector2 size)
    {
        var node = Kit.Node(LayoutObject!, "Segment");
        node.Place(Alignment.Center, size, centre);
        var segment = node.GameObject.AddComponent<DailyChallengeSegment>();
        // A paper-thin cover over its piece of the picture; the button sits in its middle.
        var cover = Kit.Image(node, "Cover", KitArt.ForCurrentRun.Card, Engine.UI.Graphics.ImageType.Sliced);
        cover.RectTransform.Place(Alignment.Center, size - new Vector2(8, 8), Vector2.Zero);
        cover.Color = new SkiaSharp.SKColor(0xFF, 0xF8, 0xE8, 0xD8);
        segment.Cover = cover;
        var buttonSize = new Vector2(Math.Min(size.X - 60, 300), Math.Min(size.Y - 60, 170));
        var button = Kit.Button(node, string.Empty, ButtonStyle.Grey, buttonSize, 44);
        button.RectTransform.Place(Alignment.Center, buttonSize, Vector2.Zero);
        button.OnClick.AddListener(segment.OnClick);
        var icon = Kit.Icon(node, KitIcon.Lock, 80);
        icon.RectTransform.Place(Alignment.Center, new Vector2(80, 80), new Vector2(0, (buttonSize.Y / 2) + 50));
        segment.Button = button;
        segment.StateIcon = icon;
        instantiator?.Inject(segment);
        return segment;
    }
}
