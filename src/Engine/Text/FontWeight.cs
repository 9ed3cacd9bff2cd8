namespace Engine.Text;

/// <summary>The two weights the game ships: bold for body text, black for headings and numbers.</summary>
public enum FontWeight
{
    Bold = 700,
    Black = 900,
}
