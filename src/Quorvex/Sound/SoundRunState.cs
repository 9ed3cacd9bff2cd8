using Engine.Loop;

namespace Quorvex.Sound;

/// <summary>What the sound library shares within one run: the manager that woke last and the players' shared positions.</summary>
internal sealed class SoundRunState
{
    public static SoundRunState Current => Runtime.Current.Service<SoundRunState>();

    public SoundManager? Instance { get; set; }

    /// <summary>Static id to the index that every player with that id walks together.</summary>
    public Dictionary<string, int> StaticIndices { get; } = new(StringComparer.Ordinal);

    /// <summary>Pitch spread and random play order: cosmetic, never the game's own stream.</summary>
    public Random Random { get; } = SharedRandom.CurrentIncidental;
}
