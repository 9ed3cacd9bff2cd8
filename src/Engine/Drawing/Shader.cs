using System.Text.RegularExpressions;
using Engine.Loop;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A named effect behind materials: plain tinting, or an SkSL program. A shader program reads the material's
/// numbers and colours as uniforms named "u" plus the property name without its leading underscores ("_Color"
/// is <c>uColor</c>) and its textures as child shaders named "t" plus the name ("_MainTex" is <c>tMainTex</c>);
/// a colour-filter program receives the drawn colour.
/// </summary>
public sealed partial class Shader
{
    public const string DefaultName = "Sprites/Default";

    private readonly Dictionary<string, int> uniformFloats = new(StringComparer.Ordinal);

    private Shader(string name, SKRuntimeEffect? effect, ShaderKind kind, string source = "")
    {
        Name = name;
        Effect = effect;
        Kind = kind;
        // Skia names the uniforms but not their sizes; the declarations say them.
        foreach (Match match in UniformDeclaration().Matches(source))
            uniformFloats[match.Groups["name"].Value] = match.Groups["n"].Success ? int.Parse(match.Groups["n"].Value, System.Globalization.CultureInfo.InvariantCulture) : 1;
        if (effect is null)
            return;
        foreach (var uniform in effect.Uniforms)
            Properties.Add(PropertyName(uniform, 'u'));
        foreach (var child in effect.Children)
            Properties.Add(PropertyName(child, 't'));
    }

    public string Name { get; }

    public ShaderKind Kind { get; }

    internal SKRuntimeEffect? Effect { get; }

    /// <summary>Property names the program reads, with their leading underscore.</summary>
    public HashSet<string> Properties { get; } = [];

    /// <summary>The plain shader: the texture tinted by "_Color".</summary>
    public static Shader Default { get; } = new(DefaultName, null, ShaderKind.Tint);

    public static Shader Find(string name) => Runtime.Current.Service<ShaderLibrary>().Find(name);

    /// <summary>A program of the form <c>half4 main(float2 coord)</c>, drawn over the renderer's area.</summary>
    public static Shader FromShaderSource(string name, string sksl) => new(name, Compile(name, sksl, ShaderKind.Program), ShaderKind.Program, sksl);

    /// <summary>A program of the form <c>half4 main(half4 color)</c>, applied to what the renderer draws.</summary>
    public static Shader FromColorFilterSource(string name, string sksl) => new(name, Compile(name, sksl, ShaderKind.ColorFilter), ShaderKind.ColorFilter, sksl);

    public bool HasProperty(string name) => Properties.Contains(name) || (Kind == ShaderKind.Tint && name is "_Color" or "_MainTex");

    /// <summary>How many floats a uniform of the program holds (1 to 4).</summary>
    internal int UniformFloats(string uniform) => uniformFloats.TryGetValue(uniform, out var n) ? n : 4;

    [GeneratedRegex(@"uniform\s+(?:float|half)(?<n>[234])?\s+(?<name>\w+)\s*;")]
    private static partial Regex UniformDeclaration();

    internal static string UniformName(string property) => "u" + property.TrimStart('_');

    internal static string ChildName(string property) => "t" + property.TrimStart('_');

    private static string PropertyName(string programName, char prefix) =>
        programName.Length > 1 && programName[0] == prefix ? "_" + programName[1..] : programName;

    private static SKRuntimeEffect Compile(string name, string sksl, ShaderKind kind)
    {
        string errors;
        var effect = kind == ShaderKind.ColorFilter
            ? SKRuntimeEffect.CreateColorFilter(sksl, out errors)
            : SKRuntimeEffect.CreateShader(sksl, out errors);
        return effect ?? throw new ArgumentException($"Shader '{name}' does not compile: {errors}", nameof(sksl));
    }

    public override string ToString() => $"Shader '{Name}'";
}

public enum ShaderKind
{
    /// <summary>The texture multiplied by the colour.</summary>
    Tint,

    /// <summary>An SkSL program that makes the pixels itself.</summary>
    Program,

    /// <summary>An SkSL program that changes the drawn colour.</summary>
    ColorFilter,
}

/// <summary>The run's shaders by name; an unknown name gives the default shader and a warning.</summary>
public sealed class ShaderLibrary
{
    private readonly Dictionary<string, Shader> shaders = new(StringComparer.Ordinal) { [Shader.DefaultName] = Shader.Default };

    public void Register(Shader shader) => shaders[shader.Name] = shader;

    public bool TryFind(string name, out Shader shader) => shaders.TryGetValue(name, out shader!);

    public Shader Find(string name)
    {
        if (shaders.TryGetValue(name, out var shader))
            return shader;
        Runtime.Current.Logger.Write(Logging.LogLevel.Warning, $"Shader '{name}' not found; using {Shader.DefaultName}");
        return Shader.Default;
    }
}
