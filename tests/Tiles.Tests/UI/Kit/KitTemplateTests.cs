/*
 * Follows a popup described in JSON from source folder to packed bundle, back through the reader
 * and the template registry, and onto the showcase canvas. It then checks that the overridden
 * texts appear and that the close button works through the handler named in the tree. The tree
 * also carries one component type the registry does not know, to show that it is reported while
 * the rest of the popup is still built.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Assets.Bundles;
using Engine.Templates;
using Harness;
using Tiles.Showcase;
using Tiles.UI.Kit;

namespace Tiles.Tests.UI.Kit;

public sealed class KitTemplateTests
{
    // A popup as a downloaded bundle would carry it: it starts from the kit's popup, names only table entries.
    private const string PopupTree = """
        {
          "name": "Gift Popup",
          "template": "kit.popup",
          "components": [ { "type": "RectTransform", "properties": { "size": [860, 900] } } ],
          "children": [
            { "path": "Popup/Ribbon/Title", "components": [ { "type": "Label", "properties": { "text": "Daily Gift" } } ] },
            { "path": "Popup/Close Button", "components": [ { "type": "Button", "properties": { "onClick": "close" } } ] },
            {
              "path": "Popup/Content",
              "children": [
                {
                  "name": "Message",
                  "components": [
                    { "type": "RectTransform", "properties": { "anchorMin": [0, 1], "anchorMax": [1, 1], "pivot": [0.5, 1], "size": [0, 200], "position": [0, -60] } },
                    { "type": "Label", "properties": { "text": "Come back tomorrow for more!", "size": 48, "color": "#7A4A1E" } }
                  ]
                },
                { "template": "kit.button.primary", "children": [ { "path": "Button/Face/Label", "components": [ { "type": "Label", "properties": { "text": "Claim" } } ] } ] },
                { "name": "Glitter", "components": [ { "type": "ParticleSystem", "properties": { "rate": 4, "lifetime": [0.5, 1], "look": "Star" } } ] },
                { "name": "Odd", "components": [ { "type": "System.IO.File", "properties": {} } ] }
              ]
            }
          ]
        }
        """;

    [Fact]
    public void APopupFromAPackedBundleIsBuiltFromTheTableAndClosesByItsNamedHandler()
    {
        using var harness = AppHarness.Boot(() => new KitShowcaseApp(), options: new HarnessOptions { Width = 540, Height = 960 });
        harness.Step(30);
        // Source and output sit in the harness's own data directory, in separate folders, so the
        // packer does not read its own result.
        var source = Path.Combine(harness.DataDirectory, "gift-src");
        Directory.CreateDirectory(source);
        // The file name without its extension is the name the asset is loaded by later.
        File.WriteAllText(Path.Combine(source, "popup.json"), PopupTree);
        var packed = BundlePacker.Pack(source, Path.Combine(harness.DataDirectory, "gift-out"), "gift", 1);
        // Announced before the tree is built, because instantiating the "Odd" node is what raises
        // this error.
        harness.ExpectError("unknown component 'System.IO.File'");

        Animator animator;
        using (harness.Runtime.Enter())
        {
            // The reader gets the checksum the packer returned along with the size limits, so the
            // bytes go through the same path as a bundle from disk.
            var bundle = BundleReader.Read(File.ReadAllBytes(packed.BundlePath), packed.Text.Crc, AssetLimits.Default);
            var tree = bundle.LoadAsset<TemplateNode>("popup", harness.Runtime.Service<AssetDecoders>())!;
            var canvas = ((KitShowcaseApp)harness.App).Canvas!;
            var popup = Template.Registry.Instantiate(tree, canvas.RectTransform);
            animator = popup.GetComponent<Animator>()!;
            // The animator comes from the kit.popup template, not from the JSON, and needs this
            // trigger to play its opening. The 0.6 seconds below give it time to finish.
            animator.SetTrigger("Open");
        }
        harness.StepSeconds(0.6);

        harness.WaitForText("Daily Gift");
        harness.WaitForText("Come back tomorrow for more!");
        // The label's text was overridden by path inside kit.button.primary, so finding a
        // KitButton above it shows that the template was expanded and not replaced.
        var claim = harness.WaitForText("Claim").GetComponentInParent<KitButton>();
        Assert.NotNull(claim);

        // Climbing from the title finds this popup's frame, since the showcase has a popup with a
        // close button of its own.
        var close = harness.WaitForText("Daily Gift").GetComponentInParent<PopupFrame>()!.Close;
        harness.Click(close.GameObject);
        // Gives the closing animation time to reach the Off state.
        harness.StepSeconds(0.5);
        using (harness.Runtime.Enter())
            Assert.Equal("Off", animator.GetCurrentStateInfo(0).Name);
        // Reaching Off is not enough: the popup's text must no longer be found either.
        harness.WaitUntilGone("Daily Gift");
    }
}
