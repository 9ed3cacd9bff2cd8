/*
 * Checks what the two power-up helpers answer before and after a remote setting changes. The init
 * call has to succeed first, then the game config is built over the remote config, and only then
 * are the helpers asked.
 */
using Newtonsoft.Json.Linq;
using Quorvex.Sdk;
using Tiles.Aids.PowerUps;
using Tiles.App.Config;
using Tiles.App.Platform;
using Tiles.Core.GameTypes;
using Tiles.Tests.App;

namespace Tiles.Tests.Progression;

public sealed class PowerUpHelperTests
{
    [Fact]
    public void The_saga_always_allows_power_ups_and_daily_challenges_follow_their_settings()
    {
        using var run = new PlatformRun();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        _ = new TileGameConfig(new TileRemoteConfig(SDK.RemoteConfig));
        IPowerUpHelper saga = new MapPowerUpHelper(), daily = new DailyChallengePowerUpHelper();
        Assert.Equal((true, true), (saga.Enabled, daily.Enabled));

        // The mode stays enabled and only its power-ups are switched off. The same helper objects
        // are asked again, so Enabled must not be fixed at construction.
        run.Backend.SetSetting("daily_challenge_settings", new JObject { ["enabled"] = true, ["power_ups_disabled"] = true });
        run.RemoteUpdate();
        Assert.Equal((true, false), (saga.Enabled, daily.Enabled));
    }
}
