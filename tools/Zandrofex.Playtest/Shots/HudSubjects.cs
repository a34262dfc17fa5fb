/*
 * Plays Ocean01 up to its first time bomb and photographs the HUD with callouts, a speech bubble
 * and the pause menu over it. The steps share one running mission, so each picture builds on the
 * state left by the one before. A second subject lays the portraits out on a panel and leaves the
 * shooting to ScreenSubjects.
 */
namespace Zandrofex.Playtest;

/// <summary>The HUD and what pops up over it, in the first fight of the first mission.</summary>
internal sealed class HudSubjects : ISubjects
{
    private const float CalloutDistance = 35f;

    public string Family => "hud";

    public IEnumerable<Subject> All => [new("Hud", Shoot), new("Portraits", ShootPortraits)];

    private static void Shoot(Studio studio)
    {
        var game = studio.Game;
        using var mission = Mission.Begin(game, Scene.Ocean01);
        game.RunUntil(() => !LoadingController.IsLoading);
        game.RunSeconds(1f);
        studio.Snap("1-title");
        // The mission's end also stops the loop, so a run in which no bomb timer starts cannot
        // hang here.
        while (mission.Result is null && !TimeBombTimer.IsActive)
            mission.Step();

        game.RunSeconds(2.5f);
        Callout[] samples =
            [Callouts.MultiKills[0], Callouts.HatHit, Callouts.RapidKills[0], Callouts.HostageRescued, Callouts.PowerShots[2]];
        for (var i = 0; i < samples.Length; i++)
        {
            // The five samples stand at 0.1, 0.28, 0.46, 0.64 and 0.82 of the screen's width, at
            // mid height; a sixth would reach the edge at 1.0.
            var place = Camera.Main!.ViewportToWorld(new Vector3(0.1f + 0.18f * i, 0.5f, CalloutDistance));
            ObjectPoolManager.InstantiatePooled(samples[i], place, Quaternion.Identity);
        }

        game.RunSeconds(0.4f);
        studio.Snap("2-callouts");

        Hero.GetHero()!.ArmourController.Damage();
        TimeBombTimer.AddTime(-30f);
        game.RunSeconds(1.2f);
        ActionCallout.DisplayText(ActionCalloutText.Reload);
        SafeIndicator.instance!.SetActive(true);
        var bubble = SpeechBubbles.Template.Instantiate();
        // Automatic dismissal is off so the bubble is still up when the picture is taken; it has
        // to be dismissed by hand below.
        bubble.Show(
            "ID_TUTORIAL_SHOOTING_02", new Vector3(0.5f, 0.66f, 0f), true, SpeechBubbleTagPosition.Left, SpeechBubbleTagPosition.Left, Portraits.Pike,
            1f, dismissable: true, autoDismiss: false, portraitAlignment: 1, band: UIBand.Hud);
        game.RunSeconds(0.6f);
        studio.Snap("3-speech");

        // The bubble goes at once and the indicator is switched off, to keep both out of the pause
        // picture.
        bubble.ForceDismiss(instant: true);
        SafeIndicator.instance.SetActive(false);
        UIFlowController.ShowPauseMenu(UIMenuManager.StackOptions.Push);
        game.RunSeconds(0.6f);
        studio.Snap("4-pause");
    }

    private static void ShootPortraits(Studio studio) => ScreenSubjects.Screen("Portraits", () => Panel.Part("Portraits", sheet =>
    {
        // Reflection picks up new portraits without a change here, but it requires each public
        // property of Portraits to be static and to hold a Material.
        foreach (var portrait in typeof(Portraits).GetProperties())
            sheet.AddPicture((Material)portrait.GetValue(null)!, 220, 220);
        return sheet.AsGrid(4, 280, 230);
    }).Instantiate()).Shoot(studio);
}
