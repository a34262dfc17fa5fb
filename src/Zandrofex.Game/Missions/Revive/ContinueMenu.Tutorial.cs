using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Missions;

// The first death in the story: the revive is free, and the robot suit is explained after it.
public sealed partial class ContinueMenu
{
    private const float TimeBlendSeconds = 0.3f;
    private const float SecondsAfterRespawn = 0.1f;

    public SpeechBubble bubblePrefab = null!;
    public Vector3 bubblePosition = new(0.5f, 0.6f, 0f);

    /// <summary>
    /// The robot suit's line is the level's, and stands low on the right as the level's lines do, above the HUD's foot row: over
    /// the middle it hid the fight that it froze, and the danger markers that tell the player to duck.
    /// </summary>
    public Vector3 suitBubblePosition = new(0.64f, 0.3f, 0f);

    private SpeechBubble? bubble;
    private Hero? hero;
    private bool tutorialComplete;
    private bool isTutorialStatus;

    private void StartTutorial()
    {
        if (GameModeController.SelectedMode != GameMode.Story)
            return;

        hero?.onRespawn -= EndTutorial;
        hero = Hero.GetHero();
        hero?.onRespawn += EndTutorial;
        TutorialManager.MarkTutorialStart(Constants.TutorialFlags.TUTORIAL_REVIVE);
        Say("ID_TUTORIAL_REVIVE_01", bubblePosition, dismissable: false, band: UIBand.Screens);
        isTutorialStatus = true;
    }

    private void EndTutorial()
    {
        hero?.onRespawn -= EndTutorial;
        // This menu is on its way out, and its routines would stop with it.
        if (!tutorialComplete)
            UIMenuManager.GetInstance()?.StartRoutine(ExplainRobotSuit());
    }

    private IEnumerator<Wait> ExplainRobotSuit()
    {
        yield return Wait.Seconds((hero?.RespawnTime ?? 0f) + SecondsAfterRespawn);
        if (hero.OrNull()?.GetInChildren<RoboVexmor>(includeInactive: true) is { } suit)
        {
            TimeController.BlendToTimeScale(0f, TimeBlendSeconds);
            // Spoken in the level once this screen has gone: on this screen's band it would lie over the pause menu.
            var line = GetLocalisedString("ID_TUTORIAL_REVIVE_02", GetPluralString(suit.duration, "PLURAL_SECOND", true, "", " "));
            Say(line, suitBubblePosition, dismissable: true, band: UIBand.Hud);
            yield return Wait.Until(() => bubble.OrNull() is not { Dismissed: false });
            bubble = null;
            TimeController.BlendToTimeScale(1f, TimeBlendSeconds);
        }

        TutorialManager.MarkTutorialComplete(Constants.TutorialFlags.TUTORIAL_REVIVE);
        tutorialComplete = true;
    }

    /// <summary>The revive's own lesson lies over this screen; the robot suit's line, spoken once it has gone, with the level.</summary>
    private void Say(string text, Vector3 place, bool dismissable, UIBand band)
    {
        DismissBubble();
        bubble = ObjectPoolManager.InstantiatePooled(bubblePrefab, Vector3.Zero, Quaternion.Identity);
        bubble.Show(
            text, place, showTag: false, SpeechBubbleTagPosition.Right, SpeechBubbleTagPosition.Right, PopupAvatarType.Default,
            minReadTime: 1f, dismissable, autoDismiss: false, portraitAlignment: 1, band);
    }

    private void DismissBubble()
    {
        bubble.OrNull()?.ForceDismiss(instant: false);
        bubble = null;
    }
}
