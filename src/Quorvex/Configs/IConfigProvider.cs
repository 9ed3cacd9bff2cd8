namespace Quorvex.Configs;

/// <summary>Hands a typed record to its user and says when it changed.</summary>
public interface IConfigProvider<out T>
{
    event Action? ConfigUpdated;

    T? Config { get; }
}
