using Engine.Assets;
using Quorvex.UI.Navigation;
using Tiles.Assets;

namespace Tiles.UI.Templates;

/// <summary>The screen lookups' containers as content: JSON read into their records, and their loading by key.</summary>
public static class ScreenTemplateContainers
{
    /// <summary>Lets content hold the containers and screen templates.</summary>
    public static void Install(Runtime run)
    {
        UIScreenTemplateAssets.Install(run);
        var decoders = run.Service<AssetDecoders>();
        decoders.Register((data, _) => Read<ScreenTemplatesContainer>(data));
        decoders.Register((data, _) => Read<ScreenTemplateAddressContainer>(data));
        decoders.Register((data, _) => Read<ScreenTemplateByIdAddressContainer>(data));
        decoders.Register((data, _) => Read<ScreenTemplateNamesContainer>(data));
    }

    /// <summary>The container at the address that the key-to-address table gives for <paramref name="key"/>, or none.</summary>
    public static T? Load<T>(IAddressablesManager? addressablesManager, TemplateKeyAddressContainer keys, string key) where T : class
    {
        var address = keys.Get(key);
        return string.IsNullOrEmpty(address) || addressablesManager is null ? null : addressablesManager.LoadAsset<T>(address);
    }

    private static T? Read<T>(AssetData data) where T : class =>
        JsonConvert.DeserializeObject<T>(new TextAsset(data.Name, data.Bytes).Text, new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.None,
            MissingMemberHandling = MissingMemberHandling.Ignore,
        });
}
