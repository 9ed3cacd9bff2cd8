
namespace Tiles.Core.Modes;

/// <summary>A live-ops mode that is not available yet: never active for a level.</summary>
public abstract class InactiveModeState
{
    public ModeConfig Config { get; } = new();

    public sealed class ModeConfig
    {
        public bool IsActive => false;
    }
}
