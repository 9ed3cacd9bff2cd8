namespace Tiles.UI.Effects;

/// <summary>The UI's effect programs, by the names the effect components' materials use.</summary>
public static class UiEffectShaders
{
    public const string TintableButton = "UI/TintableButton";
    public const string TintOverwrite = "UI/TintOverwrite";
    public const string Balloon = "UI/Balloon";
    public const string Grayscale = "UI/Grayscale";
    public const string RaceHeader = "UI/RaceHeader";

    /// <summary>One of the programs above, installed on the run at first use.</summary>
    public static Shader Find(string name)
    {
        Install(Runtime.Current);
        return Runtime.Current.Service<ShaderLibrary>().Find(name);
    }

    public static void Install(Runtime run)
    {
        var library = run.Service<ShaderLibrary>();
        if (library.TryFind(TintableButton, out _))
            return;
        // Shades of grey art become shades between the dark and the light colour; alpha stays.
        library.Register(Shader.FromColorFilterSource(TintableButton, """
            uniform half4 uDarkColor;
            uniform half4 uLightColor;
            half4 main(half4 color) {
                if (color.a <= 0.0) return color;
                half3 rgb = color.rgb / color.a;
                half light = dot(rgb, half3(0.299, 0.587, 0.114));
                half4 tinted = mix(uDarkColor, uLightColor, light);
                return half4(tinted.rgb * color.a * tinted.a, color.a * tinted.a);
            }
            """));
        // Multiplied by the tint, then pulled towards the overwrite colour by its alpha.
        library.Register(Shader.FromColorFilterSource(TintOverwrite, """
            uniform half4 uColor;
            uniform half4 uOverwriteColor;
            half4 main(half4 color) {
                half4 tinted = color * uColor;
                half3 rgb = mix(tinted.rgb, uOverwriteColor.rgb * tinted.a, uOverwriteColor.a);
                return half4(rgb, tinted.a);
            }
            """));
        // Colour drained towards its grey by one minus "_ColorSaturation".
        library.Register(Shader.FromColorFilterSource(Grayscale, """
            uniform half uColorSaturation;
            half4 main(half4 color) {
                half grey = dot(color.rgb, half3(0.299, 0.587, 0.114));
                return half4(mix(half3(grey), color.rgb, clamp(uColorSaturation, 0.0, 1.0)), color.a);
            }
            """));
        // A race's heading glints while it stands away from its place ("_YCompensation" pixels), and rests plain.
        library.Register(Shader.FromColorFilterSource(RaceHeader, """
            uniform half uYCompensation;
            half4 main(half4 color) {
                half k = clamp(abs(uYCompensation) / 240.0, 0.0, 1.0) * 0.45;
                return half4(mix(color.rgb, half3(color.a), k), color.a);
            }
            """));
        // A deflating balloon loses its colour and some of its body.
        library.Register(Shader.FromColorFilterSource(Balloon, """
            uniform half uDeflate_Intensity;
            half4 main(half4 color) {
                half k = clamp(uDeflate_Intensity, 0.0, 1.0);
                half grey = dot(color.rgb, half3(0.299, 0.587, 0.114));
                half3 rgb = mix(color.rgb, half3(grey) * 0.85, k * 0.6);
                return half4(rgb, color.a) * (1.0 - k * 0.35);
            }
            """));
    }
}
