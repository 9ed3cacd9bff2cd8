namespace Tiles.UI.Kit;

/// <summary>Shows and hides another object with its own: a text's plate, drawn behind it, goes when the text is hidden.</summary>
public sealed class ShownAlong : Behaviour
{
    public GameObject? Other { get; set; }

    protected override void OnEnable() => Other?.SetActive(true);

    protected override void OnDisable() => Other?.SetActive(false);
}
