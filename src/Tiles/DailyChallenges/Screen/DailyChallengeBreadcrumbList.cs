/*
 * Builds a row of animators and keeps the IsSelected flag of one of them set. Init clears the old
 * row, builds the new one through the template and selects a crumb; the next and previous steps
 * then move from the stored index through SetSelectedCrumb, which clamps it.
 */
using Tiles.UI.Effects;

namespace Tiles.DailyChallenges.Screen;

/// <summary>A row of beads under the header, one per page the arrows reach, the shown one picked out.</summary>
public sealed class DailyChallengeBreadcrumbList : Behaviour
{
    public static readonly int IsSelectedId = Animator.StringToHash("IsSelected");

    private Animator[]? breadcrumbAnimators;
    private int selectedCrumb = -1;

    /// <summary>Builds one crumb under the area.</summary>
    public Func<Transform, Animator>? BreadcrumbTemplate { get; set; }

    public Transform? BreadcrumbLayoutArea { get; set; }

    public int SelectedCrumb => selectedCrumb;

    public int Count => breadcrumbAnimators?.Length ?? 0;

    public void Init(int breadcrumbsToSpawn, int selected)
    {
        Clear();
        // With no area or template the row stays as Clear left it: no crumbs and index -1.
        if (BreadcrumbLayoutArea is null || BreadcrumbTemplate is null)
            return;
        breadcrumbAnimators = [.. Enumerable.Range(0, Math.Max(0, breadcrumbsToSpawn)).Select(_ => BreadcrumbTemplate(BreadcrumbLayoutArea))];
        SetSelectedCrumb(selected);
    }

    public void SetSelectedCrumb(int selected)
    {
        var crumbs = breadcrumbAnimators ?? [];
        // Clamps rather than wraps: with 5 crumbs, 5 becomes 4 and -1 becomes 0. With no crumbs
        // the result is 0.
        selected = Math.Max(0, Math.Min(selected, crumbs.Length - 1));
        for (var i = 0; i < crumbs.Length; i++)
            crumbs[i].SetBool(IsSelectedId, i == selected);
        selectedCrumb = selected;
    }

    public void Clear()
    {
        BreadcrumbLayoutArea.DestroyChildren();
        breadcrumbAnimators = null;
        selectedCrumb = -1;
    }

    public void SetNextCrumb() => SetSelectedCrumb(selectedCrumb + 1);

    public void SetPrevCrumb() => SetSelectedCrumb(selectedCrumb - 1);

    public void SetupWith3() => Init(3, 0);

    public void SetupWith5() => Init(5, 0);

    public void SetupWith8() => Init(8, 0);

    protected override void Awake() => Clear();
}
