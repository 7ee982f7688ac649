using Quarnix.Game;

namespace Quarnix.Playtest;

/// <summary>Starts the player's services on a profile in the order the game does, without any screen.</summary>
public static class ServiceStart
{
    public static void Run()
    {
        OutsideServices.Current.Publisher.SetUp();
        RemoteConfigService.Instance.FetchValues().Forget();
        CommonPlatformServices.Instance.Init().Forget();
        CommonPlatformServices.Instance.SignInAnonymous().Forget();
        StaticDataService.Instance.Init();
        PlayerData.Instance.LoadData();
        PlayerData.Instance.Init();
        SkillSystem.Instance.Init();
        SkillSystem.Instance.ResolveSkillLossOnStartup();
    }
}
