namespace Tiles.UI.Kit.Screens;

/// <summary>Centres a popup's yes button while its no button is hidden, and puts it back beside it otherwise.</summary>
public sealed class SingleButtonLayout : Behaviour
{
    private RectTransform? yes;
    private GameObject? no;
    private bool? single;

    public void Set(RectTransform yesButton, GameObject noButton)
    {
        yes = yesButton;
        no = noButton;
    }

    protected override void LateUpdate()
    {
        if (yes is null || no is null)
            return;
        var alone = !no.ActiveSelf;
        if (single == alone)
            return;
        single = alone;
        var size = yes.SizeDelta;
        if (alone)
            yes.Place(Alignment.Center, size);
        else
            yes.Place(Alignment.Right, size);
    }
}
