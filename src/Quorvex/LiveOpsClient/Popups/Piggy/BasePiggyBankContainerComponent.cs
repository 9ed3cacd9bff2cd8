using Quorvex.LiveOpsClient.Creatives.Layout;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

public abstract class BasePiggyBankContainerComponent : BaseContainerElementComponent<OptInPiggyBankContainerLayoutValue>
{
    /// <summary>Amounts are written "0.00" whatever the language, so 12.5 reads 12.50.</summary>
    protected static string Amount(float value) => value.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
}
