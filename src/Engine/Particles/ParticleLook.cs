namespace Engine.Particles;

/// <summary>The built-in sprite each particle is drawn with, tinted by its colour; or a picture of one's own.</summary>
public enum ParticleLook
{
    SoftCircle,
    Circle,
    Square,
    Star,
    Spark,
    Image,
}

/// <summary>A picture cut into a grid of frames that each particle runs through over its life, <see cref="Cycles"/> times.</summary>
public readonly record struct TextureSheet(int TilesX, int TilesY, int Cycles = 1)
{
    /// <summary>The frame shown at age 0 to 1, counted row by row from the top left.</summary>
    public int FrameAt(float age)
    {
        var frames = Math.Max(1, TilesX * TilesY);
        var frame = (int)MathF.Floor(Math.Clamp(age, 0f, 0.99999f) * frames * Math.Max(1, Cycles));
        return frame % frames;
    }
}
