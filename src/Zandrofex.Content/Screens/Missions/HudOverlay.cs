/*
 * Builds the callout banner, the danger marker, the two signs about cover and the crosshair under
 * one root. Each gets its graphics first and then the component that drives them, along with any
 * clips it plays. The clips address their parts by name, so "Strip", "Words" and "Alarm" must
 * match the groups made here. The root is built when Template is first read and kept from then on.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The parts of the HUD that belong to no one menu, and so carry on while one gives way to another.</summary>
public static class HudOverlay
{
    /// <summary>
    /// Holds no colour of its own here: Strip writes the colours and the fading into the mesh's
    /// vertices.
    /// </summary>
    private static readonly Material Paint = new(Shader.UI) { Name = "Strip" };

    public static SceneObject Template => field ??= Panel.Part("HudOverlay", band: UIBand.Hud, build: root =>
    {
        // Low on the screen, where there is ground and never a target.
        AddBanner(root.AddDock(Dock.Bottom).AddGroup("Banner").At(0, 152));
        AddDangerMarker(root.AddGroup("Danger"));
        AddSign(root, "ID_TUTORIAL_SAFE", Tone.Go).Add<SafeIndicator>();
        AddSign(root, "ID_TUTORIAL_VULNERABLE", Tone.Danger).Add<VulnerableIndicator>();
        var sight = root.AddGroup("Crosshair");
        sight.Add(new Crosshair { Renderer = sight.AddIcon(Icon.Target, 56), scaleCurve = Curve.Eased((0f, 1.4f), (1f, 1f)) });
        return root;
    });

    private static void AddBanner(SceneObject banner)
    {
        // The strip is open by 0.18 while the clip runs to 0.3, so its time is clamped: at 0.24
        // the share would otherwise be 1.33. The words take the whole clip and need no clamp.
        var on = new AnimationClip("On", 0.3f)
            .ScaleBy("Strip", time => new Vector3(1f, Ease.OutBack.At(MathF.Clamp01(time / 0.18f)), 1f))
            .Offset("Words", time => Px.Units(-900f, 0f) * (1f - Ease.OutBack.At(time / 0.3f)));
        // The words go on to the right, the way they were heading. InBack first draws them back a
        // little.
        var off = new AnimationClip("Off", 0.2f)
            .ScaleBy("Strip", time => new Vector3(1f, 1f - Ease.InQuad.At(time / 0.2f), 1f))
            .Offset("Words", time => Px.Units(1300f, 0f) * Ease.InBack.At(time / 0.2f));

        // Strip and words are siblings, so flattening the one does not squash the other. They
        // share a tilt to stay parallel.
        var strip = banner.AddGroup("Strip").Tilted(2f).Add(new MeshRenderer { SharedMesh = Strip(), SharedMaterial = Paint });
        var words = banner.AddGroup("Words").Tilted(2f);
        banner.Add(new ActionCallout
        {
            mainText = words.AddText("", Lettering.Banner with { Size = 68f }, 640).Pulsing(0.02f),
            subtitleText = words.AddRibbon("", Tone.Neutral, Lettering.Caption with { Size = 26f }, 480).At(0, -56),
            backgroundRenderer = strip, onAnimation = on, offAnimation = off, onSound = UISounds.Whoosh,
            animator = banner.Add(new Animator { controller = AnimatorController.Waiting(on, off), realTime = true }),
            calloutActiveMenus = [Constants.Menus.HUDMenu, Constants.Menus.HUDSimpleMenu],
        });
    }

    /// <summary>A dark band between two gold lines, which fades out at both ends.</summary>
    private static Mesh Strip()
    {
        var mesh = new Mesh { Name = "Strip" };
        (float X, float Opacity)[] stops = [(-440f, 0f), (-220f, 1f), (220f, 1f), (440f, 0f)];
        // The gold lines start where the band ends, at 44 and -44, so nothing overlaps and the
        // whole is 96 high.
        foreach (var (bottom, top, colour) in new[] { (-44f, 44f, Palette.Ink.WithAlpha(0.7f)), (44f, 48f, Tone.Prize), (-48f, -44f, Tone.Prize) })
        {
            // Starts at 1 because each quad joins a stop to the one before: four stops give three
            // quads to a band, nine in all.
            for (var i = 1; i < stops.Length; i++)
                mesh.AddQuad(Corner(i - 1, bottom), Corner(i - 1, top), Corner(i, top), Corner(i, bottom));

            // Adds a new vertex at each call. The stop's opacity multiplies the colour's own, so
            // the band's 0.7 stays 0.7 in the middle and falls to 0 at the ends.
            int Corner(int stop, float y) => mesh.AddVertex(Px.Units(stops[stop].X, y), default, colour.WithAlpha(colour.A * stops[stop].Opacity));
        }

        return mesh;
    }

    private static void AddDangerMarker(SceneObject marker)
    {
        // One full turn of the cosine in 0.3 seconds, so the loop has no jump: 1.24 at the start,
        // 1 halfway and 1.24 again.
        var flash = new AnimationClip("Flash", 0.3f, loop: true)
            .ScaleBy("Alarm", time => HudScreens.Flat(1.12f + 0.12f * MathF.Cos(time / 0.3f * MathF.Tau)));
        // The throb scales this group and leaves the marker's own transform, where DangerIndicator
        // sits, alone.
        var alarm = marker.AddGroup("Alarm");
        alarm.AddGlow(Tone.Danger, 190);
        alarm.AddIcon(Icon.Warning, 84);
        var animator = marker.Add(new Animator { controller = AnimatorController.Of(flash) });
        marker.Add(new DangerIndicator { Animator = animator, dangerAnimation = flash });
    }

    /// <summary>A word just above where the hero takes cover.</summary>
    private static SceneObject AddSign(SceneObject root, string textId, Colour tone)
    {
        // The text's ID also names the object. Both signs take this same place, one over the
        // other.
        var sign = root.AddGroup(textId).At(-294, 96).Tilted(4f).Pulsing();
        sign.AddRibbon(textId, tone, Lettering.Heading, 260);
        return sign;
    }
}
