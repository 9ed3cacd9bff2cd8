using System.Numerics;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Named parameters over a shader. Renderers share a material unless they take their own copy
/// (<c>new Material(shared)</c>); every change bumps <see cref="Version"/> so cached effects are rebuilt.
/// </summary>
public sealed class Material : IDisposable
{
    public const string ColorProperty = "_Color";
    public const string MainTexProperty = "_MainTex";

    /// <summary>A program reads the drawn image's size in pixels here unless the material sets it.</summary>
    public const string MainTexSizeProperty = "_MainTexSize";

    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ImageSource?> textures = new(StringComparer.Ordinal);
    private Shader shader;
    private SKShader? cachedShader;
    private SKColorFilter? cachedFilter;
    private int cachedVersion = -1;
    private SKImage? cachedImage;
    private SKMatrix cachedMatrix;
    private int cachedScale;
    private SKImageFilter? blurFilter;
    private float blurSigma;

    public Material(Shader shader, string name = "")
    {
        this.shader = shader;
        Name = name.Length > 0 ? name : shader.Name;
    }

    public Material(Material other)
    {
        shader = other.Shader;
        Name = other.Name;
        foreach (var pair in other.vectors)
            vectors[pair.Key] = pair.Value;
        foreach (var pair in other.textures)
            textures[pair.Key] = pair.Value;
        BlendMode = other.BlendMode;
        Blur = other.Blur;
    }

    public string Name { get; set; }

    /// <summary>The effect the material draws with; setting another one rebuilds the cached effect.</summary>
    public Shader Shader
    {
        get => shader;
        set
        {
            if (ReferenceEquals(shader, value))
                return;
            shader = value;
            Version++;
        }
    }

    public int Version { get; private set; }

    /// <summary>A number that changes whenever what the material does to a drawing may have, for a renderer's look.</summary>
    public int Look => HashCode.Combine(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this), Version, BlendMode, Blur);

    /// <summary>How the result is composed over what lies below.</summary>
    public SKBlendMode BlendMode { get; set; } = SKBlendMode.SrcOver;

    /// <summary>A Gaussian blur of what the renderer draws, in pixels (0 for none).</summary>
    public float Blur { get; set; }

    public bool HasProperty(string name) => Shader.HasProperty(name) || vectors.ContainsKey(name) || textures.ContainsKey(name);

    public void SetFloat(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public float GetFloat(string name) => vectors.TryGetValue(name, out var v) ? v.X : 0f;

    public void SetVector(string name, Vector4 value) => Set(name, value);

    public Vector4 GetVector(string name) => vectors.TryGetValue(name, out var v) ? v : Vector4.Zero;

    public void SetColor(string name, SKColor color) => Set(name, ToVector(color));

    public SKColor GetColor(string name) =>
        vectors.TryGetValue(name, out var v) ? FromVector(v) : name == ColorProperty ? SKColors.White : SKColors.Transparent;

    public SKColor Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public void SetTexture(string name, ImageSource? texture)
    {
        textures[name] = texture;
        Version++;
    }

    public ImageSource? GetTexture(string name) => textures.TryGetValue(name, out var t) ? t : null;

    public ImageSource? MainTexture
    {
        get => GetTexture(MainTexProperty);
        set => SetTexture(MainTexProperty, value);
    }

    /// <summary>
    /// Prepares a paint to draw with this material. <paramref name="mainImage"/> is what the renderer draws and
    /// <paramref name="imageToLocal"/> maps its pixels into the renderer's local units. Returns true when the paint
    /// carries a program shader, in which case the renderer fills its area with the paint rather than drawing the image.
    /// </summary>
    public bool Apply(SKPaint paint, SKImage? mainImage, SKMatrix imageToLocal, float pixelScale = 1f)
    {
        paint.BlendMode = BlendMode;
        if (Blur > 0)
        {
            if (blurFilter is null || blurSigma != Blur)
            {
                blurFilter?.Dispose();
                blurFilter = SKImageFilter.CreateBlur(Blur, Blur);
                blurSigma = Blur;
            }
            paint.ImageFilter = blurFilter;
        }
        if (Shader.Effect is null)
            return false;
        var scaleBucket = SvgImage.Bucket(pixelScale);
        if (cachedVersion != Version || !ReferenceEquals(cachedImage, mainImage) || cachedMatrix != imageToLocal || cachedScale != scaleBucket)
        {
            cachedShader?.Dispose();
            cachedFilter?.Dispose();
            cachedShader = null;
            cachedFilter = null;
            Build(mainImage, imageToLocal, pixelScale);
            cachedScale = scaleBucket;
            cachedVersion = Version;
            cachedImage = mainImage;
            cachedMatrix = imageToLocal;
        }
        if (Shader.Kind == ShaderKind.ColorFilter)
        {
            paint.ColorFilter = cachedFilter;
            return false;
        }
        paint.Shader = cachedShader;
        return cachedShader is not null;
    }

    private void Build(SKImage? mainImage, SKMatrix imageToLocal, float pixelScale)
    {
        var effect = Shader.Effect!;
        var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var uniform in effect.Uniforms)
        {
            var property = "_" + uniform[1..];
            var value = vectors.TryGetValue(property, out var v) ? v
                : property == ColorProperty ? Vector4.One
                : property == MainTexSizeProperty && mainImage is not null ? new Vector4(mainImage.Width, mainImage.Height, 0, 0)
                : Vector4.Zero;
            uniforms[uniform] = Shader.UniformFloats(uniform) switch
            {
                1 => value.X,
                2 => new[] { value.X, value.Y },
                3 => new[] { value.X, value.Y, value.Z },
                _ => new[] { value.X, value.Y, value.Z, value.W },
            };
        }
        var children = new SKRuntimeEffectChildren(effect);
        foreach (var child in effect.Children)
        {
            var property = "_" + child[1..];
            SKImage? image = property == MainTexProperty ? mainImage : null;
            var matrix = imageToLocal;
            if (GetTexture(property) is { } texture)
            {
                image = texture.GetImage(pixelScale, out _);
                // Another texture covers the same area as the main image, whatever its resolution.
                if (mainImage is not null && (image.Width != mainImage.Width || image.Height != mainImage.Height))
                    matrix = imageToLocal.PreConcat(SKMatrix.CreateScale((float)mainImage.Width / image.Width, (float)mainImage.Height / image.Height));
            }
            children[child] = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Sampling, matrix);
        }
        if (Shader.Kind == ShaderKind.ColorFilter)
            cachedFilter = effect.ToColorFilter(uniforms, children);
        else
            cachedShader = effect.ToShader(uniforms, children);
    }

    private void Set(string name, Vector4 value)
    {
        if (vectors.TryGetValue(name, out var old) && old == value)
            return;
        vectors[name] = value;
        Version++;
    }

    public static Vector4 ToVector(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    public static SKColor FromVector(Vector4 v) => new(
        (byte)Math.Clamp(MathF.Round(v.X * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(v.Y * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(v.Z * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(v.W * 255f), 0, 255));

    public void Dispose()
    {
        cachedShader?.Dispose();
        cachedFilter?.Dispose();
        blurFilter?.Dispose();
        cachedShader = null;
        cachedFilter = null;
        blurFilter = null;
    }

    public override string ToString() => $"Material '{Name}' ({Shader.Name})";
}
