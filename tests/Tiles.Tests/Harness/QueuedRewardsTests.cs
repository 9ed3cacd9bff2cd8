/*
 * Writes pending reward files by hand and checks how much of each item the ledger would let a
 * start pay out from them. QueuedRewards.Read takes the whole folder, so the second file adds to
 * the first.
 */
using Harness.Monkey;
using Tiles.Core.Items;

namespace Tiles.Tests.Harness;

/// <summary>What the monkey's ledger lets a start pay on top of what it saw earned: the queued records, chests opened.</summary>
public sealed class QueuedRewardsTests
{
    [Fact]
    public void A_queued_chest_allows_its_contents_and_the_default_chest_and_one_with_nothing_listed_allows_anything()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-queued-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "SimpleStorage"));
            Write(folder, "a", """
                [{ "reward": { "reward_type": "coins", "quantity": 10 } },
                 { "reward": { "reward_type": "chest", "quantity": 2, "content": [ { "reward_type": "coins", "quantity": 25 }, { "reward_type": "power_up_undo", "quantity": 1 } ] } }]
                """);
            var queued = QueuedRewards.Read(folder);
            // 10 coins on their own plus two chests of 25 make 60.
            Assert.Equal(60, queued.Allowance(InventoryItemIds.Coins));
            Assert.Equal(2, queued.Allowance(InventoryItemIds.PowerUpUndo));
            // The file lists no magic match; this allowance comes from the default chest, which is
            // allowed beside the listed contents.
            Assert.Equal(4, queued.Allowance(InventoryItemIds.PowerUpMagicMatch));
            Assert.Equal(0, queued.Allowance(InventoryItemIds.PowerUpShuffle));

            Write(folder, "b", """[{ "reward": { "reward_type": "chest", "quantity": 1 } }]""");
            // A chest without listed contents could hold anything, so the allowance becomes
            // practically unlimited.
            Assert.True(QueuedRewards.Read(folder).Allowance(InventoryItemIds.PowerUpShuffle) > 1_000_000);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// The rewards text goes in as raw JSON and must itself be an array.
    /// </summary>
    private static void Write(string folder, string id, string rewards) =>
        File.WriteAllText(Path.Combine(folder, "SimpleStorage", id + "_pending_reward_container.json"),
            "{ \"value\": { \"id\": \"" + id + "\", \"pending_rewards\": " + rewards + " } }");
}
