/*
 * Checks how materials from a bundle get their shaders swapped for the run's own. The fixer walks
 * the object tree below a root, looks each shader up by name and remembers names it did not find.
 * The test fixes one tree, registers the missing shader and then fixes a second object to show
 * that the miss is kept.
 */
using Engine.Drawing;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI.Graphics;
using Tiles.AssetBundles;
using Tiles.Tests.Assets;

namespace Tiles.Tests.AssetBundles;

public sealed class ShaderFixerTests
{
    private const string Identity = "half4 main(half4 color) { return color; }";

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    [Fact]
    public void Materials_take_the_runs_shader_of_their_name_and_a_missing_name_is_looked_up_once()
    {
        using var rig = new ContentRig();
        var root = new GameObject("from a bundle");
        var sprite = Child(root, "sprite").AddComponent<SpriteRenderer>();
        // Bears the default shader's name but is a separate object, so the Same check below can
        // tell a swap from no change.
        sprite.Material = new Material(Shader.FromColorFilterSource(Shader.DefaultName, Identity));
        var hidden = Child(root, "hidden");
        // Inactive objects must be visited too: were this one skipped, the miss would not be
        // cached and the later image would get the registered shader.
        hidden.SetActive(false);
        var image = hidden.AddComponent<Image>();
        var missing = Shader.FromColorFilterSource("Bundle/Glow", Identity);
        image.Material = new Material(missing);

        AssetBundleShaderFixer.Instance.FixAssetBundlesShadersInTemplate(root);
        Assert.Same(Shader.Default, sprite.Material.Shader);
        Assert.Same(missing, image.Material.Shader);

        // The run learns the shader later; the cached miss keeps the next material as it is.
        rig.Run.Service<ShaderLibrary>().Register(Shader.FromColorFilterSource("Bundle/Glow", Identity));
        var later = new GameObject("later").AddComponent<Image>();
        later.Material = new Material(missing);
        AssetBundleShaderFixer.Instance.FixAssetBundlesShadersInTemplate(later.GameObject);
        Assert.Same(missing, later.Material.Shader);
        // The instance belongs to the current run, and the remembered misses with it.
        Assert.Same(AssetBundleShaderFixer.Instance, Runtime.Current.Service<AssetBundleShaderFixer>());
    }
}
