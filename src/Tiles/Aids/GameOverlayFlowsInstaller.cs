namespace Tiles.Aids;

/// <summary>
/// The board scene's steps around the deal: the pre-game flows and the after-deal run, then the overlay flows it
/// runs by their order: the first-game tutorial (0), the mechanic tutorials (1) and the power-up tutorials (2).
/// The app-wide flows join the same run by their own orders, after a scene flow of equal order.
/// </summary>
public sealed class GameOverlayFlowsInstaller : Installer
{
    public const int Tutorial2Order = 0;
    public const int GameMechanicTutorialsOrder = 1;
    public const int PowerUpTutorialsOrder = 2;

    public override void InstallBindings()
    {
        var c = Container;
        c.Install(new PreGame.PreGameFlowsInstaller());
        c.Install(new Tutorial.TutorialsInstaller());
        c.Install(new Mechanics.GameMechanicsInstaller());
        c.Install(new PowerUpTutorials.PowerUpTutorialsInstaller());
    }
}
