/*
 * Hides the arrow's content on Awake and afterwards only sets animator triggers. Open and Close do
 * not touch the content, so the animator has to show and hide it.
 */
namespace Tiles.UI.Popups;

/// <summary>A tutorial's pointing arrow, hidden until its animator opens it.</summary>
public class TutorialArrow : Behaviour
{
    private static readonly int OpenTrigger = Animator.StringToHash("Open");
    private static readonly int CloseTrigger = Animator.StringToHash("Close");

    public Animator? animator { get; set; }

    public GameObject? content { get; set; }

    protected override void Awake() => content?.SetActive(false);

    public void Open() => animator?.SetTrigger(OpenTrigger);

    public void Close() => animator?.SetTrigger(CloseTrigger);
}
