
/*
 * Names the placements that HapticFeedbackConfig uses as lookup keys; several differ from the
 * record's JSON names.
 */
namespace Tiles.App.Config.Sections;

public static class HapticFeedbackPlacements
{
    public const string TileTap = "tile_tap";
    public const string TileMatch = "tile_match";
    public const string Undo = "undo";
    public const string Shuffle = "shuffle";
    public const string MagicMatch = "magic_match";
    public const string ExtraHandSlot = "extra_hand_slot";
}
