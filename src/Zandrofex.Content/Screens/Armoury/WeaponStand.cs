/*
 * Turns an object into a stand that shows a weapon as a model or as a drawing and plays the
 * ceremony of its assembly or upgrade. Build lays out the halo, the weapon, the sparks and the
 * banners, then makes two clips and gives them to the popup component and its animator. Both clips
 * come from Ceremony, which times three blows, a spin and a reveal, and each adds its own rule for
 * the drawing, the model and the halo. The clips find the objects by name.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The large turning weapon of the weapon popups, with the ceremonies of its assembly and its upgrade.</summary>
public static class WeaponStand
{
    /// <summary>
    /// These names tie the objects to the clips, and Halo also to RaysOf. The object and the clip
    /// must be renamed together, which using the constants ensures.
    /// </summary>
    private const string Lift = "Lift", Solid = "Solid", Drawing = "Drawing", Halo = "Halo";
    private const string Sparks = "Sparks", Finale = "Finale", Assembled = "Assembled", Upgraded = "Upgraded";
    private const float Length = 470f, Height = 280f;

    /// <summary>Three blows of the hammer, and then the flash.</summary>
    private static readonly float[] Blows = [0.25f, 0.55f, 0.85f];

    /// <summary>The rays behind the weapon, which the popup tints by rarity.</summary>
    public static Renderer RaysOf(WeaponUpgradePopup stand) => stand.Transform.Find(Halo)!.GetChild(1).Require<Renderer>();

    /// <summary>Makes an object the stand. It must lie at the depth of its anchors.</summary>
    public static WeaponUpgradePopup Build(SceneObject stand)
    {
        // The glow must be added before the rays, because RaysOf takes the second child of the
        // halo.
        var halo = stand.AddGroup(Halo);
        halo.AddGlow(Colour.White.WithAlpha(0.55f), 520);
        var rays = halo.AddSunburst(Colour.White, 720);
        // Each stand tints its own copy. Without the clone, a tint would reach everything else
        // that draws with the same material.
        rays.SharedMaterial = rays.SharedMaterial.Clone();

        // The clips scale and turn Lift, while the idle swaying acts on its child, so the weapon
        // can sway during a ceremony without either movement cancelling the other.
        var sway = stand.AddGroup(Lift).AddChild("Sway");
        sway.Add(new Swaying { degrees = new Vector3(3f, 16f, 2f), travel = Px.Units(0, 7), seconds = 4.5f });
        var (solid, drawing) = (AddModel(sway, Solid), AddModel(sway, Drawing));

        // The sparks, the finale and the banners start hidden, and the clips alone switch them on
        // for their moment.
        stand.AddStars(16, reach: 230).Named(Sparks).Hidden();
        var finale = stand.AddGroup(Finale);
        finale.AddStars(44, reach: 460);
        finale.AddConfetti();
        finale.Hidden();
        var banner = Lettering.Banner with { Material = TextMaterials.HeadingOnTop };
        stand.AddText("ID_WEAPON_ASSEMBLED", banner, 900).Named(Assembled).At(0, -236).Tilted(3).Hidden();
        stand.AddText("ID_WEAPON_UPGRADED", banner with { Size = 76f }, 520).Named(Upgraded).At(0, -112).Tilted(4).Hidden();

        var (assembly, upgrade) = (Assembly(), Upgrade());
        stand.Add<ClipSounds>();
        return stand.Add(new WeaponUpgradePopup
        {
            weapon = solid,
            blueprint = drawing,
            unlock = assembly,
            upgrade = upgrade,
            screenFlash = PanelEffects.Flash,
            Animator = stand.Add(new Animator { controller = AnimatorController.Waiting(assembly, upgrade), realTime = true }),
        });
    }

    // Both lie on the axis about which they are spun.
    private static WeaponUIMount AddModel(SceneObject parent, string name)
    {
        var mount = parent.AddMount(Length, Height, depth: 0f).Named(name);
        mount.Transform.LocalPosition = Vector3.Zero;
        return mount;
    }

    /// <summary>
    /// The drawing gives way to the model at exactly 1.7 seconds, with no instant at which both or
    /// neither show. The halo shrinks to 0.3 just before that and bursts to 2 just after.
    /// </summary>
    private static AnimationClip Assembly()
    {
        const float Reveal = 1.7f, End = 3.5f;
        return Ceremony("Unlock", Reveal, End, turns: 3, Assembled, size: 1.35f)
            .Active(Drawing, time => time < Reveal)
            .Active(Solid, time => time >= Reveal)
            .ScaleBy(Halo, (0f, 0.75f), (Reveal - 0.05f, 0.3f), (Reveal + 0.25f, 2f), (End, 1.8f))
            .Event(Reveal, nameof(ClipSounds.Sound), RewardSounds.Fanfare);
    }

    private static AnimationClip Upgrade()
    {
        // The popup opens on the last twentieth of this clip, which must be at rest.
        const float Reveal = 1.35f, Rest = 2.25f, End = 2.4f;
        // A twentieth of 2.4 seconds is 0.12, so the popup opens at 2.28. By then Rest, at 2.25,
        // has passed: the finale and the banner are off and the halo and the weapon are back at
        // size 1. A longer rest or a shorter clip would break this.
        return Ceremony("Upgrade", Reveal, End, turns: 2, Upgraded, size: 1f, until: Rest)
            .Active(Drawing, _ => false)
            .Active(Solid, _ => true)
            .ScaleBy(Halo, (0f, 1f), (Reveal - 0.05f, 0.5f), (Reveal + 0.2f, 1.7f), (Rest, 1f))
            .Event(Reveal, nameof(ClipSounds.Sound), RewardSounds.Medal);
    }

    /// <summary>
    /// After the reveal the weapon drops from size + 0.45 to size within half a second, so the
    /// assembled one falls from 1.8 to 1.35. The turns are whole, which brings the weapon round to
    /// its first direction at the reveal. Without until, the banner and the finale stay to the end
    /// of the clip.
    /// </summary>
    private static AnimationClip Ceremony(string name, float reveal, float end, int turns, string banner, float size, float until = float.MaxValue)
    {
        // Shorter than the 0.3 seconds between blows, so the sparks go out for a moment and light
        // up again with the next blow.
        const float BlowSeconds = 0.27f;
        var windUp = Blows[^1] + 0.1f;
        var clip = new AnimationClip(name, end)
            .ScaleBy(Lift, time => time < reveal ? Squash(time) : new Vector3(size + 0.45f * Dying(time - reveal, 0.5f)))
            .Turn(Lift, time => new Vector3(0f, 360f * turns * Ease.InQuad.At(MathF.InverseLerp(windUp, reveal, time)), 9f * Jolt(time)))
            .Active(Sparks, time => Array.Exists(Blows, blow => time >= blow && time < blow + BlowSeconds))
            .Active(Finale, time => time >= reveal && time < until)
            .Active(banner, time => time >= reveal && time < until)
            .ScaleBy(banner, time => new Vector3(new Vector2(1f + 1.5f * Dying(time - reveal, 0.22f)), 1f))
            .Event(reveal, nameof(WeaponUpgradePopup.ScreenFlash));
        foreach (var blow in Blows)
            clip.Event(blow, nameof(ClipSounds.Sound), UISounds.Stamp);
        return clip;

        // At the instant of a blow the weapon is 1.12 wide and 0.78 high. From 0.95 seconds, after
        // the last blow, it also shrinks evenly, down to 0.7 at the reveal.
        Vector3 Squash(float time) =>
            new Vector3(1f + 0.12f * Jolt(time), 1f - 0.22f * Jolt(time), 1f) * (1f - 0.3f * MathF.InverseLerp(windUp, reveal, time));
    }

    /// <summary>
    /// Gives 1 at a blow and falls to 0 within 0.2 seconds, before the next one lands. FindLast
    /// returns 0 when no blow has come yet, which is why the blows must be above zero, and they
    /// must be in rising order for the last match to be the latest.
    /// </summary>
    private static float Jolt(float time)
    {
        var latest = Array.FindLast(Blows, blow => blow <= time);
        return latest > 0f ? Dying(time - latest, 0.2f) : 0f;
    }

    /// <summary>From 1 to 0, fastest at first.</summary>
    private static float Dying(float since, float seconds) => 1f - Ease.OutCubic.At(MathF.Clamp01(since / seconds));
}
