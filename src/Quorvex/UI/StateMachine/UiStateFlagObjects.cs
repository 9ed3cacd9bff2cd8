using Engine.Scenes;

namespace Quorvex.UI.StateMachine;

/// <summary>The objects of one flag key.</summary>
public sealed class UiStateFlagObjects
{
    public GameObject?[] SceneObjects { get; set; } = [];
}
