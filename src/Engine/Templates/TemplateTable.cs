using Engine.Scenes;

namespace Engine.Templates;

/// <summary>
/// A feature's templates with their keys, each written once: the keys the feature lists and what it registers come
/// from the same rows, so neither can miss one.
/// </summary>
public sealed class TemplateTable
{
    private readonly List<(string Key, Action<TemplateRegistry> Register)> rows = [];

    public TemplateTable Add<TTemplate>(string key) where TTemplate : ITemplate, new()
    {
        rows.Add((key, registry => registry.Register<TTemplate>(key)));
        return this;
    }

    public TemplateTable Add(string key, Action<GameObject> build)
    {
        rows.Add((key, registry => registry.Register(key, build)));
        return this;
    }

    public string[] Keys => [.. rows.Select(r => r.Key)];

    public void RegisterAll(TemplateRegistry registry)
    {
        foreach (var (_, register) in rows)
            register(registry);
    }
}
