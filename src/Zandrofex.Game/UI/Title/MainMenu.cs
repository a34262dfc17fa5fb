/*
 * Runs the storm behind the title from one countdown, nextLightningTimer. The menu's transitions
 * push it far ahead to keep the sky calm, LogoImpact cuts it to the shortest interval, and from
 * then on each strike sets the next. LogoImpact also switches the music to this screen's theme and
 * may congratulate the player on finishing the game. Apart from the storm, OnUpdate watches for a
 * request to skip the logo and start the game.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>The title screen: once the logo has landed, music plays and lightning strikes behind it.</summary>
public sealed class MainMenu : Component
{
    /// <summary>
    /// Long enough to hold off lightning through a transition; LogoImpact normally replaces it well
    /// before it runs out.
    /// </summary>
    private const float CalmSeconds = 100f;
    private const float BoltLength = 8f;

    public ClipOrDefinition logoImpactSound;
    public AudioTheme audioTheme = null!;
    public SoundEffectDefinition? transitionOffEffect;
    public SoundEffectDefinition lightningStrikeSoundEffect = null!;
    public LightningBolt lightningEffect = null!;
    public SceneObject screenFlashEffect = null!;
    public MinMaxValue lightningInterval = new();

    /// <summary>Degrees from straight up.</summary>
    public MinMaxValue lightningArc = new();

    /// <summary>Its parent has the <see cref="ZQUIHelpers"/> that starts the game.</summary>
    public SceneObject startGameIndicator = null!;

    private float nextLightningTimer;

    public void LogoImpact()
    {
        nextLightningTimer = lightningInterval.Min;
        PlayUISound(logoImpactSound);
        AudioTheme.ApplyNewTheme(audioTheme);
        AudioTheme.SetNewTheme(audioTheme);
        AudioMixerController.RestoreMusicMixerVolumeStatic(0f);
        CongratulateOnce();
    }

    protected override void OnCreate()
    {
        var menu = Require<UIMenu>();
        menu.onActivated += OnTransitionOn;
        menu.onTransitionOff += OnTransitionOff;
    }

    protected override void OnUpdate()
    {
        nextLightningTimer -= Time.Delta;
        if (nextLightningTimer <= 0f)
            Strike();

        if (!GlobalDataManager.SkipLogo())
            return;

        // Cleared before the start, so that the next frame does not start the game again.
        GlobalDataManager.SkipLogo(false);
        startGameIndicator.Transform.Parent!.Require<ZQUIHelpers>().StartGame();
    }

    private static void CongratulateOnce()
    {
        const string Flag = Constants.TutorialFlags.TUTORIAL_GAME_COMPLETE;
        // With no unlocked level the comparison is against null and gives false, so nothing is
        // shown.
        var reached = LevelController.GetHighestUnlockedLevelIncludingCutScene()?.sceneIndex >= SceneHelper.Index(Scene.Beach02);
        if (!reached || UnlockablesManager.IsUnlocked(Flag))
            return;

        // Marked before the popup is asked for. Showing the message only once rests on this mark
        // making IsUnlocked true for the same flag.
        TutorialManager.MarkTutorialComplete(Flag);
        GenericPopup.GetInstance(StackOptions.Pop)
            ?.ShowPopupAndTranslate("ID_GAME_COMPLETE_MESSAGE", "", null, "ID_GAME_COMPLETE_BUTTON", null, showCancelButton: false);
    }

    private void OnTransitionOn(TransitionType type)
    {
        AudioTheme.FadeOutMusic();
        nextLightningTimer = CalmSeconds;
    }

    private void OnTransitionOff(TransitionType type)
    {
        nextLightningTimer = CalmSeconds;
        PlayUISound(transitionOffEffect);
    }

    /// <summary>
    /// Sends out one or two bolts with equal chance, each at its own angle and with its own sound,
    /// but with a single flash for both.
    /// </summary>
    private void Strike()
    {
        nextLightningTimer = lightningInterval.RandomRange();
        for (var bolts = Rng.Value() > 0.5f ? 2 : 1; bolts > 0; bolts--)
        {
            // Turns a vector of length 8 that points straight up about the Z axis: an angle of 0
            // gives a tip 8 above the start. The tip is relative to the bolt's position.
            var tip = Quaternion.Euler(0f, 0f, lightningArc.RandomRange()) * (Vector3.Up * BoltLength);
            ObjectPoolManager.InstantiatePooled(lightningEffect, Transform.Position, Quaternion.Identity)?.StartLightningEffect(tip);
            SoundEffectManager.PlayUISound(lightningStrikeSoundEffect, SceneObject);
        }

        ObjectPoolManager.InstantiatePooled(screenFlashEffect, Transform.Position, Quaternion.Identity);
    }
}
