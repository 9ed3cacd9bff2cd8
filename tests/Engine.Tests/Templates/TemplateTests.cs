/*
 * Exercises the template registry: building object trees from code or JSON, keeping prototypes and
 * spares, and setting values before anything wakes. A template builds a root with its components
 * and children, and the registry holds back Awake until the tree is complete and filled in. The
 * tests observe this through Label, which records its text at the moment it wakes, and through a
 * counter of how often the builder ran. Template and its Registry are used inside test.In, and
 * what is registered through one is found through the other.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.Tests.Loop;
using SkiaSharp;

namespace Engine.Tests.Templates;

public sealed class TemplateTests
{
    private sealed class Label : Behaviour
    {
        public string Text { get; set; } = string.Empty;

        public SKColor Color { get; set; }

        /// <summary>
        /// Null means Awake has not run. Otherwise it holds the text as it was at waking, so a
        /// value set too late shows up as a mismatch.
        /// </summary>
        public string? SeenOnAwake { get; private set; }

        public Action? OnClick { get; set; }

        protected internal override void Awake() => SeenOnAwake = Text;
    }

    private sealed class Badge : ITemplate
    {
        public void Build(GameObject root)
        {
            // Both labels get their text after AddComponent, so their Awake sees it only if waking
            // is put off until Build has returned.
            var label = root.AddComponent<Label>();
            label.Text = "built-in";
            var title = new GameObject("Title");
            title.Transform.SetParent(root.Transform, false);
            title.AddComponent<Label>().Text = "title";
        }
    }

    private static void RegisterTable(TemplateRegistry registry, List<string> clicks)
    {
        registry.Register<Badge>("Badge");
        registry.RegisterComponent<Label>("label", (label, values) =>
        {
            // A missing text keeps what the template set, and a missing or unknown handler keeps
            // the present OnClick. Color has no such fallback: without a value it becomes black,
            // whatever it was before.
            label.Text = values.String("text", label.Text);
            label.Color = values.Color("color", SKColors.Black);
            label.OnClick = values.Handler("on_click") ?? label.OnClick;
        });
        // The handler is given its target when it runs, so one entry serves many objects: a click
        // on the Title label records "close Title".
        registry.RegisterHandler("close", target => clicks.Add($"close {target.Name}"));
    }

    [Fact]
    public void ATemplateIsBuiltWholeUnderItsParentBeforeItWakes()
    {
        using var test = new TestRun();
        test.In(() =>
        {
            Template.Register("Badge", new Badge());
            var parent = new GameObject("parent");
            var label = Template.Instantiate<Label>("Badge", parent.Transform);
            Assert.Equal("built-in", label.SeenOnAwake);
            Assert.Same(parent.Transform, label.Transform.Parent);
            Assert.Equal("title", label.Transform.Find("Title")!.GameObject.GetComponent<Label>()!.SeenOnAwake);

            // The prototype is a separate tree that is built once, kept and never woken here, so
            // its label has seen nothing.
            var prototype = Template.Registry.Prototype("Badge");
            Assert.Null(prototype.GetComponent<Label>()!.SeenOnAwake);
            Assert.Same(prototype, Template.Registry.Prototype("Badge"));
            // The instance and the prototype both carry "built-in", so a single match shows that
            // searches do not reach the prototype.
            Assert.Single(test.Run.Scenes.FindObjectsOfType<Label>(), l => l.Text == "built-in");
            Assert.Throws<KeyNotFoundException>(() => Template.Instantiate("Nothing"));
        });
    }

    [Fact]
    public void AskingWhatATemplatesRootCarriesKeepsOnlyItsRootsTypes()
    {
        using var test = new TestRun();
        test.In(() =>
        {
            var builds = CountedBadge();

            // A search for another kind passes over it: built once to find out, then not kept, and not built again to answer.
            Assert.False(Template.Registry.RootHas<SpriteRendererLike>("Badge"));
            Assert.False(Template.Registry.RootHas<SpriteRendererLike>("Badge"));
            Assert.Equal(1, builds.Count);
            Assert.Empty(test.Run.Scenes.FindObjectsOfType<Label>());
            // This asks about a base class and still needs no new build, so the remembered types
            // answer for their base types too.
            Assert.True(Template.Registry.RootHas<Behaviour>("Badge"));
            Assert.Equal(1, builds.Count);

            // A yes keeps no tree either; a prototype is built only when asked for, and is then kept, unwoken.
            Assert.True(Template.Registry.RootHas<Label>("Badge"));
            Assert.Equal(1, builds.Count);
            Assert.Empty(test.Run.Scenes.FindObjectsOfType<Label>());
            var prototype = Template.Registry.Prototype("Badge");
            // The tree built to learn the types was not kept, so the prototype costs a second
            // build; from then on the count stays at 2.
            Assert.Equal(2, builds.Count);
            Assert.Null(prototype.GetComponent<Label>()!.SeenOnAwake);
            Assert.True(Template.Registry.RootHas<Label>("Badge"));
            Assert.Same(prototype, Template.Registry.Prototype("Badge"));
            Assert.Equal(2, builds.Count);
        });
    }

    [Fact]
    public void SparesBuiltAheadStayUnwokenOutOfTheScenesUntilTakenThenWakeWithTheTreeThatTookThem()
    {
        using var test = new TestRun();
        test.In(() =>
        {
            var builds = CountedBadge();
            var spares = Template.Registry.Spares;
            spares.BuildOne("Badge");
            spares.BuildOne("Badge");
            // The tuple pairs trees built with spares in stock. Both are 2, so each BuildOne
            // builds exactly one tree.
            Assert.Equal((2, 2), (builds.Count, spares.Count("Badge")));
            Assert.Empty(test.Run.Scenes.FindObjectsOfType<Label>());

            var parent = new GameObject("parent");
            GameObject taken;
            // Waking is held until this scope is disposed. That leaves room to fill in the taken
            // tree, and the Awake that follows reads "filled" and not "built-in".
            using (test.Run.Objects.DeferActivation())
            {
                taken = spares.Take("Badge", parent.Transform)!;
                Assert.Null(taken.GetComponent<Label>()!.SeenOnAwake);
                taken.GetComponent<Label>()!.Text = "filled";
            }
            Assert.Equal("filled", taken.GetComponent<Label>()!.SeenOnAwake);
            Assert.Equal("title", taken.Transform.Find("Title")!.GameObject.GetComponent<Label>()!.SeenOnAwake);
            Assert.Same(parent.Transform, taken.Transform.Parent);
            Assert.Equal(1, spares.Count("Badge"));

            // Let go, or made stale by a new builder under the key, none is left to take.
            spares.Release("Badge");
            // Take returns null when the stock is empty; it does not build a tree in its place, so
            // callers need their own way to get one.
            Assert.Null(spares.Take("Badge", parent.Transform));
            spares.BuildOne("Badge");
            Template.Register("Badge", new Badge());
            // Registering the key again drops the spare made by the old builder, so a tree of the
            // outdated shape cannot be handed out.
            Assert.Equal(0, spares.Count("Badge"));
            Assert.Null(spares.Take("Badge", parent.Transform));
            Assert.Single(test.Run.Scenes.FindObjectsOfType<Label>(), l => l.Text == "filled");
        });
    }

    /// <summary>
    /// The badge does not carry this type, which gives RootHas a question whose answer is no.
    /// </summary>
    private sealed class SpriteRendererLike : Behaviour;

    /// <summary>
    /// A class and not a plain number, because the registered builder and the test must share one
    /// counter.
    /// </summary>
    private sealed class Builds
    {
        public int Count { get; set; }
    }

    /// <summary>The badge registered with a count of the trees built from it.</summary>
    private static Builds CountedBadge()
    {
        var builds = new Builds();
        Template.Register("Badge", root =>
        {
            builds.Count++;
            new Badge().Build(root);
        });
        return builds;
    }

    [Fact]
    public void InjectionBeforeWakeIsSeenByWakeInTemplatesAndScenes()
    {
        using var test = new TestRun();
        test.In(() =>
        {
            Template.Register("Badge", new Badge());
            // beforeWake runs after Build has written "built-in" and before Awake, so the label
            // wakes with "injected".
            var label = Template.Registry.Instantiate<Label>("Badge", beforeWake: root => root.GetComponent<Label>()!.Text = "injected");
            Assert.Equal("injected", label.SeenOnAwake);

            var scenes = test.Run.Scenes;
            scenes.Register("Meta", _ => Template.Instantiate("Badge"));
            // SceneBuilt has to be raised after the scene's builder has run, or Find would return
            // nothing, and before its objects wake, or the label would have seen "built-in". The
            // lookup also relies on the instance's root being named after its template key.
            scenes.SceneBuilt += scene => scene.Find("Badge")!.GetComponent<Label>()!.Text = $"from {scene.Name}";
            var meta = scenes.LoadScene("Meta", LoadSceneMode.Additive);
            Assert.Equal("from Meta", meta.Find("Badge")!.GetComponent<Label>()!.SeenOnAwake);
        });
    }

    [Fact]
    public void ATreeFromDataUsesOnlyTheTableAndMayStartFromABuiltInTemplate()
    {
        using var test = new TestRun();
        // Each expected error matches one deliberate mistake in the JSON below: a component type
        // that is not in the table, a handler that is not registered, and a number where a color
        // belongs.
        test.ExpectError("unknown component 'System.IO.File'");
        test.ExpectError("unknown handler 'format_disk'");
        test.ExpectError("bad value for 'color'");
        var clicks = new List<string>();
        test.In(() =>
        {
            RegisterTable(Template.Registry, clicks);
            // A child with "path" changes one that the template already built, here Title, while a
            // child with "name" adds a new one.
            var tree = TemplateNode.Parse("""
                {
                  "name": "EventBadge", "template": "Badge", "position": [1, 2],
                  "components": [ { "type": "label", "properties": { "text": "Golden!", "color": "#FF8000" } } ],
                  "children": [
                    { "path": "Title", "components": [ { "type": "label", "properties": { "text": "Race", "on_click": "close" } } ] },
                    { "name": "Extra", "active": false, "components": [
                        { "type": "System.IO.File" },
                        { "type": "label", "properties": { "on_click": "format_disk", "color": 12 } } ] }
                  ]
                }
                """);
            var root = Template.Registry.Instantiate(tree);
            Assert.Equal("EventBadge", root.Name);
            // Two numbers are enough for a position; the third coordinate becomes 0.
            Assert.Equal(new Vector3(1, 2, 0), root.Transform.LocalPosition);
            // The template's root already has a Label, and the data sets that one up instead of
            // adding a second.
            var label = Assert.Single(root.GetComponents<Label>());
            Assert.Equal(("Golden!", new SKColor(0xFF, 0x80, 0x00)), (label.Text, label.Color));
            Assert.Equal("Golden!", label.SeenOnAwake);
            var title = root.Transform.Find("Title")!.GameObject.GetComponent<Label>()!;
            // Data reaches the template's children before they wake, just as it does the root.
            Assert.Equal("Race", title.SeenOnAwake);
            title.OnClick!();
            Assert.Equal(["close Title"], clicks);
            var extra = root.Transform.Find("Extra")!.GameObject;
            Assert.False(extra.ActiveSelf);
            // The unknown handler leaves OnClick null and the rest of the node is still built: a
            // bad entry is logged and skipped, and does not stop the tree.
            Assert.Null(extra.GetComponent<Label>()!.OnClick);
        });
        Assert.Equal(3, test.Errors.Count());
    }

    /// <summary>
    /// The cases are text that is no JSON, a JSON null that holds no tree, a chain of children
    /// nested too deep, and a number where the list of children belongs. Assert.Throws wants the
    /// exact type, so a parser's own exception must be turned into FormatException.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{ "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { "children": [ { } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] } ] }""")]
    [InlineData("""{ "$type": "System.IO.FileInfo, System.IO", "name": "x", "children": 3 }""")]
    public void BadOrOversizedTreesAreRefused(string json) => Assert.Throws<FormatException>(() => TemplateNode.Parse(json));
}
