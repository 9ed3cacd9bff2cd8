/*
 * Reports one sphere's flip; CullingGroup passes WasVisible as the opposite of IsVisible.
 */
namespace Engine.Drawing;

public readonly record struct CullingGroupEvent(int Index, bool IsVisible, bool WasVisible)
{
    public bool HasBecomeVisible => IsVisible && !WasVisible;

    public bool HasBecomeInvisible => !IsVisible && WasVisible;
}
