using Engine.Loop;

namespace Quorvex.Platform.Device;

/// <summary>Keeps the one provider of the run, made on first use.</summary>
public static class BuildNumberProvider
{
    public static string BuildNumber => (Runtime.Current.Service<Holder>().Provider ??= Create()).BuildNumber;

    public static IBuildNumberProvider Create() => new AndroidBuildNumberProvider();

    private sealed class Holder
    {
        public IBuildNumberProvider? Provider;
    }
}
