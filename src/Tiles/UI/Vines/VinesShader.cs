namespace Tiles.UI.Vines;

/// <summary>The vines' program: the art shows from its root (left of the texture) up to "_Appear01" of its length, with a soft tip.</summary>
public static class VinesShader
{
    public const string Name = "Game/Vines";

    public static Shader Get(Runtime run)
    {
        var library = run.Service<ShaderLibrary>();
        if (library.TryFind(Name, out var shader))
            return shader;
        shader = Shader.FromShaderSource(Name, """
            uniform shader tMainTex;
            uniform half uAppear01;
            uniform float2 uMainTexSize;
            half4 main(float2 coord) {
                half4 art = tMainTex.eval(coord);
                float along = coord.x / max(uMainTexSize.x, 1.0);
                float tip = uAppear01 * 1.08;
                return art * (1.0 - smoothstep(tip - 0.08, tip, along));
            }
            """);
        library.Register(shader);
        return shader;
    }
}
