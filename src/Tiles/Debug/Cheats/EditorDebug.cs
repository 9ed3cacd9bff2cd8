using Engine.Input;
using Key = Engine.Input.Key;

namespace Tiles.Debug.Cheats;

/// <summary>Desktop runs' shortcuts for testers: W wins the level, L loses it. No scene binds it.</summary>
public sealed class EditorDebug(FinishGameCheats finishGameCheats) : ITickable
{
    public void Tick()
    {
        if (Input.GetKeyDown(Key.W))
            finishGameCheats.ForceWinGame();
        else if (Input.GetKeyDown(Key.L))
            finishGameCheats.ForceLoseGame();
    }
}
