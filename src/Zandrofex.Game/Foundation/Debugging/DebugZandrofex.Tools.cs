using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Foundation;

public sealed partial class DebugZandrofex
{
    private const float HeroRunSpeed = 5f;

    private static PodiumMenuBackground? podium;
    private static bool uiHidden;

    /// <summary>Applies the two mutes when the game starts.</summary>
    public bool setAudioMute;

    public bool muteMusic;
    public bool muteSoundEffects;

    /// <summary>Holds a podium background. Without one, skipping a level completes it on the spot.</summary>
    public SceneObject? endPodiumPrefab;

    public static void SkipLevel()
    {
        if (instance.OrNull()?.endPodiumPrefab is null)
            GameModeController.CompleteLevel();
        else
            SpawnPodium();
    }

    /// <summary>Drops the end of a level under the hero.</summary>
    public static void SpawnPodium()
    {
        if (instance.OrNull()?.endPodiumPrefab is not { } template || Hero.GetHero().OrNull() is not { } hero)
            return;

        var dropped = template.Instantiate(hero.Transform.Position, Quaternion.Identity);
        podium = dropped.GetInChildren<PodiumMenuBackground>()!;
        dropped.Transform.Position -= podium.heroAttachNode.Position - dropped.Transform.Position;
        hero.SetAttachPoint(null);
        hero.OverrideSpeed(false, HeroRunSpeed);
        hero.Transform.Position = podium.heroAttachNode.Position;
        hero.Respawn();
    }

    /// <summary>Forgets all progress, but for the way to the level that is being played.</summary>
    public static void ResetGame()
    {
        ForgetPlayer();
        if (SceneLoader.Active.Index != SceneHelper.Index(Scene.Beach01))
        {
            var level = LevelController.GetLevelDefinition(SceneLoader.Active.Name);
            level?.Unlock();
            LevelController.SetSelectedLevel(level);
        }

        LoadSaveManager.Save();
    }

    public static void StartNewUserFlow()
    {
        ForgetPlayer();
        LoadSaveManager.Save();
        LoadingController.LoadScene(SceneHelper.Name(Scene.SplashScene), TransitionType.Forward, () => UIFlowController.ShowAlone(Constants.Menus.None), "");
    }

    public void HideUI()
    {
        uiHidden = !uiHidden;
        foreach (var camera in UIMenuManager.GetInstance()?.Transform.Root.GetAllInChildren<Camera>(includeInactive: true) ?? [])
            camera.Enabled = !uiHidden;
    }

    /// <summary>What a tool does when it is created: outside a debug build it is never seen, and never obeyed.</summary>
    public static void RemoveOutsideDebugBuild(Component tool)
    {
        if (IsDebugBuild)
            return;

        tool.SceneObject.SetActive(false);
        tool.SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        instance = this;
        if (!IsDebugBuild)
            return;

        if (setAudioMute)
        {
            AudioVolumeControl.GetInstance()?.MuteMusic(muteMusic);
            AudioVolumeControl.GetInstance()?.MuteSFX(muteSoundEffects);
        }

        LevelController.onLevelStart += FindPodium;
    }

    protected override void OnDestroy() => LevelController.onLevelStart -= FindPodium;

    private static void FindPodium() => podium = SceneObject.FindComponent<PodiumMenuBackground>();

    private static void ForgetPlayer()
    {
        PlayFabManager.Logout();
        LoadSaveManager.ActiveUserID = "";
        LoadSaveManager.NewGame();
    }
}
