namespace Tiles.GameEnd.Art;

/// <summary>
/// Shows an inventory item's reward picture on its image; a served creative's template names the item, so a gift
/// drawn by the server's layout looks like the game's own rewards.
/// </summary>
public sealed class RewardItemIcon : Behaviour
{
    public const string TemplateName = "TileRewardIcon";

    public string ItemId { get; set; } = string.Empty;

    public static void Install(Runtime run) =>
        run.Service<TemplateRegistry>().RegisterComponent<RewardItemIcon>(TemplateName, static (icon, v) => icon.ItemId = v.String("itemId", icon.ItemId));

    protected override void Start()
    {
        if (GetComponent<Image>() is { } image && ItemId.Length > 0)
            image.Sprite = GameEndArt.ForCurrentRun.Item(ItemId);
    }
}
