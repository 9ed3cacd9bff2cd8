/*
 * Builds and registers a shape for each haptic kind in the constructor, so that a trigger only
 * looks up the shape and sends its id to the native wrapper. The shared builder is reset before
 * each shape, because one builder serves them all. The shapes differ in strength for selection and
 * impacts, and in pattern for the three outcome kinds.
 */
using Quorvex.Haptics.Native;
using Quorvex.Haptics.Shapes;

namespace Quorvex.Haptics;

/// <summary>
/// Where the system's UI haptics are not to be trusted: a shape of our own per kind, registered when this is made.
/// The impacts rise in strength; success, warning and failure share one double buzz.
/// </summary>
public sealed class AndroidUiHapticFallback : IAndroidUiHaptic
{
    private const int BuzzDuration = 100;
    private const int DoubleBuzzGap = 50;

    private readonly IAndroidNativeWrapper nativeWrapper;
    private readonly BaseShapeBuilder builder;
    private readonly Dictionary<HapticType, IHapticShape> fallbackHapticShapes = [];

    public AndroidUiHapticFallback(IAndroidNativeWrapper nativeWrapper, BaseShapeBuilder builder)
    {
        this.nativeWrapper = nativeWrapper;
        this.builder = builder;
        // Prepare uses the builder field, so this loop has to follow the assignments above.
        foreach (var kind in Enum.GetValues<HapticType>())
            Prepare(kind);
    }

    public IReadOnlyDictionary<HapticType, IHapticShape> FallbackHapticShapes => fallbackHapticShapes;

    public void TriggerHaptic(HapticType hapticType)
    {
        // Only a shape with a native id can be played this way; a kind without one is passed over
        // silently.
        if (fallbackHapticShapes.TryGetValue(hapticType, out var shape) && shape is NativeCachedShape cached)
            nativeWrapper.TriggerShape(cached.Id);
    }

    private void Prepare(HapticType kind)
    {
        switch (kind)
        {
            case HapticType.Selection:
                fallbackHapticShapes[kind] = Single(0.4f);
                break;
            case HapticType.ImpactLight:
                fallbackHapticShapes[kind] = Single(0.6f);
                break;
            case HapticType.ImpactMedium:
                fallbackHapticShapes[kind] = Single(0.8f);
                break;
            case HapticType.ImpactHeavy:
                fallbackHapticShapes[kind] = Single(1f);
                break;
            case HapticType.Success or HapticType.Warning or HapticType.Failure:
                // The first of the three kinds to arrive fills the entries of all three, so the
                // other two stop here and the double buzz is registered once. Success has the
                // lowest number and comes first.
                if (fallbackHapticShapes.ContainsKey(kind))
                    break;
                builder.Reset();
                // The pattern lasts 100 + 50 + 100 = 250 in all, both buzzes at full strength.
                var shape = builder.Buzz(BuzzDuration, 1f).Pause(DoubleBuzzGap).Buzz(BuzzDuration, 1f).Register();
                fallbackHapticShapes[HapticType.Failure] = shape;
                fallbackHapticShapes[HapticType.Success] = shape;
                fallbackHapticShapes[HapticType.Warning] = shape;
                break;
        }
    }

    private IHapticShape Single(float scale)
    {
        // Clears whatever steps the previous shape left, so that they do not become part of this
        // one.
        builder.Reset();
        return builder.Buzz(BuzzDuration, scale).Register();
    }
}
