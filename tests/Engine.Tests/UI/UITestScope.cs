using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

/// <summary>A run with the layout system and a screen canvas of the design size, entered for the test's body.</summary>
internal sealed class UITestScope : IDisposable
{
    private readonly Runtime.Scope scope;

    public UITestScope(float width = 1080, float height = 1920)
    {
        Clock = new ManualClock();
        Run = new Runtime(Clock);
        LayoutSystem.Install(Run);
        scope = Run.Enter();
        UIViewport.ForCurrentRun.SetSize(width, height);
        Canvas = Canvas.CreateScreenCanvas("Canvas");
        LayoutSystem.LayoutAll(Run);
    }

    public ManualClock Clock { get; }

    public Runtime Run { get; }

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.RectTransform;

    public static RectTransform Child(Transform parent, string name)
    {
        var go = GameObject.Create<RectTransform>(name);
        go.Transform.SetParent(parent, false);
        return (RectTransform)go.Transform;
    }

    public void Layout() => LayoutSystem.LayoutAll(Run);

    /// <summary>Steps frames; the clock moves one sixtieth of a second each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(1.0 / 60);
            Run.Step();
        }
    }

    public void Dispose()
    {
        scope.Dispose();
        Run.Dispose();
    }
}
