/*
 * Builds the parts of the HUD that show the player's state: armour, ammunition and the time bomb.
 * Each method lays out its graphics inside the group or dock it is given, then adds a component
 * holding the labels, transforms and animators it is to change. The gauge, the pulse curve and the
 * popping come from helpers shared with the rest of the HUD.
 */
namespace Zandrofex.Content.Screens;

public static partial class HudScreens
{
    private static void AddArmour(SceneObject armour)
    {
        armour.AddPlate(PlateSkin.Pill, 168, 50);
        var row = armour.AddGroup("Signs");
        // One controller serves the three signs, but each has its own animator and so can be in a
        // state of its own.
        var motion = SignMotion();
        var display = armour.Add(new ArmourDisplay());
        // This order is also the order of display.signs, so changing it changes which icon an
        // index means.
        foreach (var icon in (Icon[])[Icon.Heart, Icon.Vest, Icon.Helmet])
        {
            var sign = row.AddGroup(icon.ToString());
            sign.AddIcon(icon, 52).Named("Sign");
            display.signs = [.. display.signs, sign.Add(new Animator { controller = motion, realTime = true })];
        }

        row.AsRow(52);
    }

    /// <summary>
    /// Lost shakes by up to 25 degrees, dying away to none at 0.5, and leaves the sign small and
    /// faint. Last beats twice, then rests from 0.45 to 0.7, and starts and ends at 1 so that it
    /// loops smoothly.
    /// </summary>
    private static AnimatorController SignMotion() => AnimatorController.Of(
        new AnimationClip(ArmourDisplay.HeldState, 0.35f).ScaleBy("Sign", (0f, Flat(0.6f)), (0.15f, Flat(1.5f)), (0.35f, Flat(1f))),
        new AnimationClip(ArmourDisplay.LostState, 0.5f)
            .ScaleBy("Sign", (0f, Flat(1.8f)), (0.2f, Flat(1.4f)), (0.5f, Flat(0.62f)))
            .Turn("Sign", time => new Vector3(0f, 0f, 50f * (0.5f - time) * MathF.Sin(time * 45f)))
            .MaterialColour("Sign", ShaderProperty.Color, (0f, Tone.Danger), (0.25f, Tone.Danger), (0.5f, Tone.Idle.WithAlpha(0.45f))),
        new AnimationClip(ArmourDisplay.LastState, 0.7f, loop: true)
            .ScaleBy("Sign", (0f, Flat(1f)), (0.08f, Flat(1.35f)), (0.18f, Flat(1.05f)), (0.27f, Flat(1.25f)), (0.45f, Flat(1f)), (0.7f, Flat(1f))));

    private static void AddAmmunition(SceneObject ammunition)
    {
        ammunition.AddPlate(PlateSkin.Pill, 196, 50).At(10, 0);
        // This is the fill's transform, with its origin at the left end, so scaling x empties the
        // bar towards the left.
        var bar = AddGauge(ammunition.AddGroup("Magazine").At(50, 0), Tone.Prize, 92, 22);
        ammunition.AddIcon(Icon.Bullets, 60).At(-80, 2);
        // Lies exactly over the bullets, and its plate of 62 covers their 60 while it is shown.
        var reloading = ammunition.AddGroup("Reloading").At(-80, 2);
        reloading.AddPlate(PlateSkin.Capsule(Tone.Neutral), 62, 62);
        reloading.AddIcon(Icon.Restart, 44).Spinning(720f);
        ammunition.Add(new AmmoDisplay
        {
            rounds = ammunition.AddText("", Lettering.Caption with { Size = 34f }, 46).At(-22, 0),
            bar = bar, reloadingSign = reloading.Hidden(), lowColour = Palette.Coral, pulse = Bump(0.3f, 0.16f),
        });
    }

    private static void AddTimeBomb(SceneObject dock)
    {
        var bomb = dock.AddGroup("TimeBomb").At(0, 50);
        // Gives the bomb the UIElement that popping needs, with its collider off so that it takes
        // no clicks. startDisabled must be set before PopsInAndOut below, which reads it to choose
        // a hidden resting pose.
        var element = bomb.MakeTouchable(1, 1);
        (element.startDisabled, bomb.Require<Collider>().Enabled) = (true, false);

        var popping = bomb.AddGroup("Popping");
        // Two nested groups, because two things set a scale: the pop clips on the outer one and
        // FuseAlarm on this one. On a single group they would overwrite each other.
        var face = popping.AddGroup("Face");
        face.AddPlate(PlateSkin.Pill, 164, 50).At(14, 0);
        face.AddIcon(Icon.Bomb, 66).At(-62, 6).Pulsing(0.05f);
        var time = face.AddText("40:00", Lettering.Caption with { Size = 34f }, 104, align: TextAlignment.Left).At(-22, 0);
        // Shares its label with the timer below. With 9.9 seconds left the face is at 1 + 0.35 ×
        // 0.9³, about 1.26, and it shrinks to 1 as the second runs out.
        face.Add(new FuseAlarm { time = time });
        bomb.Add(new TimeBombTimer
        {
            uiElement = PopsInAndOut(element, popping), timeText = time,
            timeBombBeepClip = CalloutSounds.Countdown, timeBombExplodeClip = UISounds.BombGoesOff, timerTally = UISounds.Confirm,
        });
    }
}
