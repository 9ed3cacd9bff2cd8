using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Leaderboards;

/// <summary>A row's place plate: gold, silver and bronze for the podium, blue below it, following the place its label shows.</summary>
public sealed class LeaderboardRankMedal : Behaviour
{
    private string? shownText;

    public Label? RankLabel { get; set; }

    public Image? Plate { get; set; }

    public static ButtonStyle StyleFor(int place) => place switch
    {
        1 => ButtonStyle.Orange,
        2 => ButtonStyle.Grey,
        3 => ButtonStyle.Red,
        _ => ButtonStyle.Blue,
    };

    protected override void LateUpdate() => Refresh();

    public void Refresh()
    {
        if (RankLabel is not { } label || Plate is not { } plate || label.Text == shownText)
            return;
        shownText = label.Text;
        var place = int.TryParse(shownText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        plate.Sprite = KitArt.ForCurrentRun.RoundFace(StyleFor(place));
    }
}
