using Harness;
using Tiles.Aids.Boosters;
using Tiles.Aids.Boosters.Popups;
using Tiles.Aids.Timer.Intro;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>The booster popups as a player meets them: locked at level 2, taught on the unlock level, stocked later, and the purchase.</summary>
public static class BoostersGallery
{
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("boosters-select-locked", () => new TileGameApp(), 1, Locked),
        new("boosters-select-tutorial", () => new TileGameApp(), 1, Tutorial),
        new("boosters-select-stocked", () => new TileGameApp(), 1, Stocked),
        new("boosters-shop", () => new TileGameApp(), 1, Shop),
        new("boosters-select-hard", () => new TileGameApp(), 1, Hard),
        new("boosters-play-hard", () => new TileGameApp(), 1, HardAtHome),
        new("timer-intro", () => new TileGameApp(), 1, TimerIntro),
        new("timer-countdown", () => new TileGameApp(), 1, TimerCountdown),
    ];

    private static void Locked(AppHarness h) => NextLevel(h, 1, 0);

    /// <summary>Level 12, where the storm unlocks, played for the first time.</summary>
    private static void Tutorial(AppHarness h)
    {
        NextLevel(h, 11, 0);
        h.StepSeconds(3);
    }

    /// <summary>Level 9, the first hard level: its play buttons wear a flame and a red rim.</summary>
    private static void Hard(AppHarness h) => NextLevel(h, 8, 0);

    /// <summary>The map's play button when the level to play is the hard level 9.</summary>
    private static void HardAtHome(AppHarness h)
    {
        ShellGallery.Settings(h);
        WinUpTo(h, 8);
        h.Click(ShellGallery.Named(h, "HomeButton"));
        h.WaitFor<HomeScreen>(maxFrames: 600);
        // The map sweeps through the eight unlocks before the button wakes.
        h.StepSeconds(12);
    }

    private static void Stocked(AppHarness h)
    {
        NextLevel(h, 30, 3);
        h.Click(ShellGallery.Named(h, BoosterConstants.BoosterTransform + "_button"));
        h.StepSeconds(1);
    }

    /// <summary>The purchase as the plus button opens it once coins are on; pushed here, since coins are the economy's switch.</summary>
    private static void Shop(AppHarness h)
    {
        NextLevel(h, 30, 0);
        // As the player opens it, through the plus, so the selection hides under it.
        h.Click(ShellGallery.Named(h, BoosterConstants.BoosterDestruction + "_plus"));
        h.WaitFor<PopupBoosterShop>();
        h.StepSeconds(1);
    }

    /// <summary>The timer's intro, as a timed daily-challenge level shows it after the deal, over a level's board.</summary>
    private static void TimerIntro(AppHarness h)
    {
        ShellGallery.Game(h);
        var game = h.Find<GameScreen>()!;
        ShellGallery.InRun(h, () =>
        {
            game.LevelNumberLabel!.Transform.Parent!.GameObject.SetActive(false);
            // As the countdown's presenter does when the intro is pushed.
            game.LevelTimerView!.PlaceHidden(isCoinsEnabled: true);
            return game.Navigation!.Push<PopupTimerIntro, PopupTimerIntroIntent>(new PopupTimerIntroIntent(150), true);
        });
        h.WaitFor<PopupTimerIntro>();
        h.StepSeconds(0.6);
    }

    /// <summary>The countdown on the game screen in its last half minute, glowing red.</summary>
    private static void TimerCountdown(AppHarness h)
    {
        ShellGallery.Game(h);
        var game = h.Find<GameScreen>()!;
        ShellGallery.InRun(h, () =>
        {
            // Daily challenges, the timed game type, show no level number.
            game.LevelNumberLabel!.Transform.Parent!.GameObject.SetActive(false);
            var view = game.LevelTimerView!;
            view.GameObject.SetActive(true);
            view.UpdatePosition(isCoinsEnabled: true);
            view.Show();
            view.UpdateTime(27.4f);
            return 0;
        });
        h.StepSeconds(0.8);
    }

    /// <summary>With the records showing every level up to the given one won, goes home and plays the next level to its booster popup.</summary>
    private static void NextLevel(AppHarness h, int wonUpTo, int boosters)
    {
        if (wonUpTo <= 1)
        {
            ShellGallery.LevelWon(h);
            h.Click(ShellGallery.Named(h, "NextButton"));
            h.WaitFor<PopupSelectBooster>(maxFrames: 600);
            h.StepSeconds(1.5);
            return;
        }
        ShellGallery.Home(h);
        WinUpTo(h, wonUpTo);
        ShellGallery.InRun(h, () =>
        {
            var container = ((TileGameApp)h.App).Container;
            var inventory = container.Resolve<IInventory>();
            inventory.Add(InventoryItemIds.Coins, 500);
            if (boosters > 0)
            {
                inventory.Add(BoosterConstants.BoosterTransform, boosters);
                inventory.Add(BoosterConstants.BoosterDestruction, boosters);
            }
            return 0;
        });
        h.Click(ShellGallery.Named(h, "PlayButton"));
        h.WaitFor<PopupSelectBooster>(maxFrames: 600);
        h.StepSeconds(1.5);
    }

    private static void WinUpTo(AppHarness h, int level) => ShellGallery.InRun(h, () =>
    {
        var records = ((TileGameApp)h.App).Container.Resolve<IRecords>();
        for (var won = 1; won <= level; won++)
            records.AddRecord(won, true);
        return 0;
    });
}
