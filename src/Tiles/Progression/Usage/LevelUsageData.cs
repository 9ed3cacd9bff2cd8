/*
 * Keeps running totals of help for one level: AppendNewUsages adds a finished game's counts, while
 * the journals raise RetryUsage directly. The stored packs hold these objects under the short JSON
 * names, so changing a name leaves the counts in existing files unread.
 */
using Tiles.Core.Game;

namespace Tiles.Progression.Usage;

/// <summary>How much help the player took on one level: power-ups by kind, rewarded revives and retries.</summary>
public sealed class LevelUsageData
{
    /// <summary>
    /// These strings are looked up as keys in a game's PowerUpsUsage, so they must match the keys
    /// used there.
    /// </summary>
    public const string Undo = "powerup_undo";
    public const string MagicMatch = "powerup_magicmatch";
    public const string Shuffle = "powerup_shuffle";
    public const string ExtraHandSlot = "powerup_extrahandslot";

    [JsonProperty("u")]
    public int UndoUsage { get; set; }

    [JsonProperty("m")]
    public int MagicMatchUsage { get; set; }

    [JsonProperty("s")]
    public int ShuffleUsage { get; set; }

    [JsonProperty("e")]
    public int ExtraHandSlotUsage { get; set; }

    [JsonProperty("rv")]
    public int RevivesUsage { get; set; }

    [JsonProperty("rt")]
    public int RetryUsage { get; set; }

    /// <summary>Adds a finished game's power-ups and revives; retries are counted apart.</summary>
    public void AppendNewUsages(GameStateData gameStateData)
    {
        var used = gameStateData.PowerUpsUsage;
        // A power-up missing from the dictionary adds 0: two undos alone turn 1/0/3/0/0/0 into
        // 3/0/3/0/0/0.
        UndoUsage += used.GetValueOrDefault(Undo);
        MagicMatchUsage += used.GetValueOrDefault(MagicMatch);
        ShuffleUsage += used.GetValueOrDefault(Shuffle);
        ExtraHandSlotUsage += used.GetValueOrDefault(ExtraHandSlot);
        RevivesUsage += gameStateData.RewardedRevivesReceived;
    }

    public override string ToString() => $"{UndoUsage}/{MagicMatchUsage}/{ShuffleUsage}/{ExtraHandSlotUsage}/{RevivesUsage}/{RetryUsage}";
}
