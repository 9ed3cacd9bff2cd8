using Quorvex.Platform.GameServer;
using Tiles.App.Platform;
using Tiles.App.StoredValues;
using Tiles.Core.Records;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>Whether a locked power-up shows its unlock ribbon: once the server answered on this device, or a level was won.</summary>
public sealed class PowerUpViewHelper : IInitializable
{
    private readonly PlayerPrefsValueBool hasEverReceivedInitResponse = new("qvx_ever_received_init", false, false);
    private readonly IRecords records;
    private readonly IGameServer? gameServer;

    public PowerUpViewHelper(IRecords records, [Inject(Optional = true)] IGameServer? gameServer = null)
    {
        this.records = records;
        this.gameServer = gameServer;
    }

    public bool ShouldShowRibbon => hasEverReceivedInitResponse.Value || records.MaxLevelNumberWon != 0;

    public void Initialize() => gameServer?.RegisterInitCallHandler(OnInitCall);

    private void OnInitCall(InitCallResponse response) => hasEverReceivedInitResponse.Value = true;
}
