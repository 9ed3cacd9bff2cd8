namespace Engine.Loop;

/// <summary>An engine service that runs once a frame in its phase (animators, tweens, layout, drawing...).</summary>
public interface IFrameSystem
{
    void RunFrame(FrameTime time);
}
