using Quorvex.Haptics.Native;

namespace Quorvex.Haptics.Shapes;

/// <summary>A builder that fills a container and registers it with the plugin, starting afresh after each registration.</summary>
public abstract class BaseShapeBuilder(IAndroidNativeWrapper helper) : IShapeBuilder
{
    protected AndroidShapeContainer ShapeContainer { get; } = new();

    protected IAndroidNativeWrapper Helper { get; } = helper;

    public virtual IHapticShape Register()
    {
        var id = Helper.RegisterShape(ShapeContainer);
        Reset();
        return new NativeCachedShape(id);
    }

    public abstract void Reset();

    public abstract IShapeBuilder Buzz(int duration, float scale);

    public abstract IShapeBuilder Pause(int duration);
}
