using Engine.Logging;

namespace Engine.Assets.Addressables;

/// <summary>
/// One load of an addressable asset: a handle that its user keeps and releases. An awaited load completes in a later
/// frame; <see cref="WaitForCompletion"/> finishes it at once where the content is local.
/// </summary>
public abstract class AssetOperation
{
    private protected AssetOperation(AddressableAssets owner, string? key, ResourceLocation? location, Type type)
    {
        Owner = owner;
        Key = key ?? location!.PrimaryKey;
        Location = location;
        ResultType = type;
    }

    public string Key { get; }

    public Type ResultType { get; }

    /// <summary>Where the asset was found; null until it was located.</summary>
    public ResourceLocation? Location { get; internal set; }

    public AssetStatus Status { get; private set; }

    public bool IsDone => Status != AssetStatus.None;

    public bool IsValid { get; private set; } = true;

    public Exception? OperationException { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    public abstract object? ResultObject { get; }

    internal AddressableAssets Owner { get; }

    internal bool Started { get; set; }

    internal bool InFlight { get; set; }

    /// <summary>Gives the asset back; the last release of a loaded asset unloads it.</summary>
    public void Release()
    {
        if (!IsValid)
        {
            Owner.Logger.Write(LogLevel.Warning, $"The load of \"{Key}\" was already released");
            return;
        }
        IsValid = false;
        Owner.ReleaseOperation(this);
    }

    internal abstract void Complete(object? result, Exception? exception);

    private protected void SetStatus(bool succeeded, Exception? exception)
    {
        Status = succeeded ? AssetStatus.Succeeded : AssetStatus.Failed;
        OperationException = exception;
    }
}

public sealed class AssetOperation<T> : AssetOperation where T : class
{
    private readonly TaskCompletionSource<T?> completion = new();

    internal AssetOperation(AddressableAssets owner, string? key, ResourceLocation? location)
        : base(owner, key, location, typeof(T)) { }

    public T? Result { get; private set; }

    public override object? ResultObject => Result;

    /// <summary>The asset, or null when it was not found; completes within a frame's continuations.</summary>
    public Task<T?> Task => completion.Task;

    /// <summary>Finishes the load now and answers its result; remote content cannot be waited for and answers null.</summary>
    public T? WaitForCompletion()
    {
        if (!IsDone)
            Owner.RunNow(this);
        return Result;
    }

    internal override void Complete(object? result, Exception? exception)
    {
        if (IsDone)
            return;
        Result = result as T;
        SetStatus(Result is not null, exception);
        completion.TrySetResult(Result);
    }
}
