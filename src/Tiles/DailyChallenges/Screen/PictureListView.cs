using Quorvex.UI.Lists;
using Tiles.DailyChallenges.Pictures;

namespace Tiles.DailyChallenges.Screen;

/// <summary>The scrapbook's pictures, one cell each under the list's content, made with their injections.</summary>
public sealed class PictureListView : SimpleListView<DailyChallengePicture, DailyChallengePictureModel>
{
    private readonly Func<Transform, DailyChallengePicture> cellFactory;
    private IInstantiator? instantiator;

    /// <param name="cellHeight">The height of one cell, the list's spacing included.</param>
    public PictureListView(RectTransform content, Func<Transform, DailyChallengePicture> cellFactory, float cellHeight)
    {
        this.content = content;
        this.cellFactory = cellFactory;
        CellHeight = cellHeight;
    }

    public float CellHeight { get; }

    public void SetInstantiator(IInstantiator instantiator) => this.instantiator = instantiator;

    public override DailyChallengePicture CreateCell()
    {
        var cell = cellFactory(content!);
        instantiator?.Inject(cell);
        return cell;
    }

    /// <summary>
    /// Rebuilds the cells one a frame: a cell's first build costs a frame's budget alone. The list and its items
    /// are whole only when the task ends.
    /// </summary>
    public async Task SetItemsOneAFrame(IReadOnlyList<DailyChallengePictureModel> models, CancellationToken lifetime)
    {
        Clear();
        items = models;
        for (var i = 0; i < models.Count; i++)
        {
            if (i > 0)
                await Wait.NextFrame(lifetime);
            var cell = CreateCell();
            cell.SetModel(i, models[i]);
            cells.Add(cell);
        }
    }

    /// <summary>A refresh reaches only the cells there are: a scrapbook's pictures never change in number while shown.</summary>
    public override void RefreshItems()
    {
        for (var i = 0; i < items.Count && i < cells.Count; i++)
            cells[i].SetModel(i, items[i]);
    }
}
