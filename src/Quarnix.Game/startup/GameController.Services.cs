namespace Quarnix.Game;

// The services that other parts of the game bring: the online line and the developer menu.
public sealed partial class GameController
{
    private static void StartOnlineService() => WebSocketService.Instance.Init();

    private void InitSwitchboard() => UIController.Init(CoreController, Core, MultiplayerCore, RewardsController);

    private static void StartDeveloperMenu() => CommonSceneManager.Instance.Init();
}
