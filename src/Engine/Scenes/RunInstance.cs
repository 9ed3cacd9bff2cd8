using Engine.Loop;

namespace Engine.Scenes;

/// <summary>The one shared instance of <typeparamref name="T"/> in the current run, gone with the run.</summary>
internal static class RunInstance<T>
    where T : class
{
    public static T? Value
    {
        get => Runtime.Current.Service<Holder>().Value;
        set => Runtime.Current.Service<Holder>().Value = value;
    }

    private sealed class Holder
    {
        public T? Value;
    }
}
