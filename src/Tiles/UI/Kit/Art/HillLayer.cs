namespace Tiles.UI.Kit.Art;

/// <summary>One hill strip: its height, the crest's base line and its waves (amplitude, whole waves per strip, phase).</summary>
internal sealed record HillLayer(string Name, float Height, float Crest, (float Amplitude, int Waves, float Phase)[] Waves, SKColor Top, SKColor Bottom, int Trees)
{
    public float CrestAt(float x)
    {
        var y = Crest;
        foreach (var (amplitude, waves, phase) in Waves)
            y += amplitude * MathF.Sin((x / BackgroundArt.StripWidth * waves * 2 * MathF.PI) + phase);
        return y;
    }
}
