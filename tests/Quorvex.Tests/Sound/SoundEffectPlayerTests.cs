/*
 * Tests the component that picks and plays effects from a list: its order of play, its triggers
 * and its provider variant. CurrentIndex tells which effect was chosen last, with -1 for none yet,
 * and the rig's manager tells what is really sounding. Players are built on live objects, so
 * trigger settings made afterwards count only for later moments.
 */
using Engine.Scenes;
using Quorvex.Sound;

namespace Quorvex.Tests.Sound;

public sealed class SoundEffectPlayerTests
{
    private static SoundEffectPlayer Player(SoundRig rig, int effects, string staticId = "", BaseSoundEffectPlayer.Order order = BaseSoundEffectPlayer.Order.Sequential)
    {
        var player = new GameObject("player").AddComponent<SoundEffectPlayer>();
        player.PlayOrder = order;
        player.StaticId = staticId;
        // Effects are named e0, e1 and so on, and last 0.1 seconds. They have no group, so a
        // looping one is tracked by the manager under its name.
        player.Effects = [.. Enumerable.Range(0, effects).Select(i => rig.Effect($"e{i}", seconds: 0.1))];
        return player;
    }

    private static List<int> Plays(BaseSoundEffectPlayer player, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => { player.Play(); return player.CurrentIndex; })];

    [Fact]
    public void Sequential_players_walk_their_effects_and_a_static_id_shares_one_walk()
    {
        using var rig = new SoundRig();
        Assert.Equal([0, 1, 2, 0], Plays(Player(rig, 3), 4));

        var first = Player(rig, 3, staticId: "steps");
        var second = Player(rig, 3, staticId: "steps");
        first.Play();
        Assert.Equal(0, first.CurrentIndex);
        second.Play();
        Assert.Equal(1, second.CurrentIndex);
        // The walk belongs to the static id, not to a player: the second player went on at 1 after
        // the first played 0, and resetting the first sends the second back to 0.
        first.ResetIndex();
        second.Play();
        Assert.Equal(0, second.CurrentIndex);
    }

    [Theory]
    [InlineData(BaseSoundEffectPlayer.Order.Random)]
    [InlineData(BaseSoundEffectPlayer.Order.Sequential)]
    public void One_effect_is_always_index_zero(BaseSoundEffectPlayer.Order order)
    {
        using var rig = new SoundRig();
        Assert.Equal([0, 0, 0], Plays(Player(rig, 1, order: order), 3));
    }

    [Fact]
    public void Enable_and_disable_moments_play_and_stop_and_a_bad_slot_is_reported()
    {
        using var rig = new SoundRig();
        var player = Player(rig, 1);
        // Looping keeps the short effect alive and tracked, so that its disappearance later can
        // only come from the disable.
        player.Loop = true;
        player.PlayOn = BaseSoundEffectPlayer.Occurrence.Enable;
        player.StopOn = BaseSoundEffectPlayer.Occurrence.Disable;
        // The object was already active when PlayOn was set, so it is switched off and on again to
        // produce an enable moment.
        player.GameObject.SetActive(false);
        player.GameObject.SetActive(true);
        Assert.Single(rig.Manager.EventsOf("e0"));
        player.GameObject.SetActive(false);
        rig.Quorvex.Step();
        Assert.Empty(rig.Manager.EventsOf("e0"));

        var broken = new GameObject("broken").AddComponent<SoundEffectPlayer>();
        broken.Effects = [null];
        broken.Play();
        Assert.Equal(["Invalid Sound Effect in slot 0 of broken's Sound Effect Player."], rig.Quorvex.TakeErrors());
    }

    [Fact]
    public void Press_release_and_click_play_only_through_an_interactable_control()
    {
        using var rig = new SoundRig();
        var player = Player(rig, 3);
        player.PlayOn = BaseSoundEffectPlayer.Occurrence.Down | BaseSoundEffectPlayer.Occurrence.Click;
        var press = new Engine.Input.PointerEventData();

        // No control on the object: pointer moments are not its business.
        player.OnPointerDown(press);
        Assert.Equal(-1, player.CurrentIndex);

        var button = player.GameObject.AddComponent<Engine.UI.Widgets.Button>();
        player.OnPointerDown(press);
        player.OnPointerUp(press);
        player.OnPointerClick(press);
        // Down plays index 0, up is not in PlayOn, and click plays index 1.
        Assert.Equal(1, player.CurrentIndex);

        button.Interactable = false;
        player.OnPointerClick(press);
        Assert.Equal(1, player.CurrentIndex);
    }

    [Fact]
    public void A_provider_is_asked_once_it_gives_a_list_and_a_new_one_stops_and_resets()
    {
        using var rig = new SoundRig();
        var player = new GameObject("player").AddComponent<SoundEffectPlayerFromProvider>();
        var asked = 0;
        // DoNotPlay makes the manager refuse a repeat while the loop sounds, so the third Play
        // adds no second event.
        var effect = rig.Effect("hum", seconds: 0.5, behaviour: SoundEffect.Behaviour.DoNotPlay);
        // The first request gets null and the second a list. A null is not kept, so Play asks
        // again; the list is kept, so the third Play does not ask and the count stays at 2.
        player.SoundEffectsProvider = new CountingProvider(() => ++asked > 1 ? [effect] : null);
        player.Loop = true;
        player.Play();
        player.Play();
        player.Play();
        Assert.Equal(2, asked);
        Assert.Single(rig.Manager.EventsOf("hum"));

        // Swapping the provider ends the old loop and returns the index to -1, even though the new
        // list is empty.
        player.SoundEffectsProvider = new SoundEffectsProvider([]);
        rig.Quorvex.Step();
        Assert.Empty(rig.Manager.EventsOf("hum"));
        Assert.Equal(-1, player.CurrentIndex);

        // A null provider is reported as a logged error, not thrown; the null! only quiets the
        // compiler.
        player.SoundEffectsProvider = null!;
        Assert.Equal(["soundEffectsProvider can not be null."], rig.Quorvex.TakeErrors());
    }

    private sealed class CountingProvider(Func<IReadOnlyList<SoundEffect>?> answer) : ISoundEffectsProvider
    {
        public IReadOnlyList<SoundEffect>? GetSoundEffects() => answer();
    }
}
