using Engine.Scenes;
using Engine.Templates;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.Navigation;

namespace Quorvex.Tests.UI.Navigation;

/// <summary>
/// A screen type may pick another template for an intent, asked on its unwoken template before any instance; a type
/// that never picks one is not built just to be asked, so no copy of its tree outlives the screen.
/// </summary>
public sealed class ScreenTemplateOverrideTests
{
    private sealed class LooksScreen : JournalScreen
    {
        public bool Large { get; set; }

        public override UIScreenTemplate? ScreenTemplateOverride(string? intent) =>
            intent == "large" ? UIScreenTemplate.FromKey("LooksLarge") : null;
    }

    private sealed class PlainJournalScreen : JournalScreen;

    [Fact]
    public void TheOverrideIsUsedWhereATypeOffersOneAndOnlyTheOpenScreensTreeIsKept()
    {
        using var run = new UIRun();
        var stack = new StackFixture(animated: false);
        var built = new List<GameObject>();
        Template.Register("Looks", root => built.Add(root.AddComponent<LooksScreen>().GameObject));
        Template.Register("LooksLarge", root => root.AddComponent<LooksScreen>().Large = true);
        Template.Register("PlainJournal", root => built.Add(root.AddComponent<PlainJournalScreen>().GameObject));
        var factory = stack.Canvas.GetComponent<UIScreenFactory>()!;
        factory.ScreenTemplates.Add(UIScreenTemplate.FromKey("Looks"));
        factory.ScreenTemplates.Add(UIScreenTemplate.FromKey("PlainJournal"));

        Assert.True(stack.Push<LooksScreen>("large").Large);
        Assert.False(stack.Push<LooksScreen>("small").Large);

        built.Clear();
        var plain = stack.Push<PlainJournalScreen>("plain");
        // Its root's types were read from one build that is gone; the other build is the screen itself.
        Assert.Equal(2, built.Count);
        Assert.Equal([plain.GameObject], built.Where(root => !root.IsDestroyed));
        stack.Push<PlainJournalScreen>("again");
        Assert.Equal(3, built.Count);
    }
}
