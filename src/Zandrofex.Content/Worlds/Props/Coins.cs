/*
 * Builds the spinning tokens for coins, gems, energy and experience. The four token properties are
 * built once and shared, while CoinModel makes a new model at each read. Both Build methods end in
 * the one that takes a mesh: the first turns a model into a mesh and picks the Screens band, and
 * OverPopups reuses a token's mesh and sound in the Overlay band.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The tokens that fly to the counters. Their models face the camera and are one unit across.</summary>
public static class Coins
{
    private const float Size = .85f;

    public static Coin Coin => field ??= Build(nameof(Coin), CoinModel, PickupSounds.Coin);

    public static Coin Gem => field ??= Build(nameof(Gem), Model.Of(m =>
        m.Lathe(Colour.Hex(0xE455FF), 6, (0, -.5), (.52, .14), (.32, .42), (0, .42))
            .Banded(Colour.Hex(0xFFB3FF), .14, 1).Jittered(.12)), RewardSounds.Gem);

    public static Coin Energy => field ??= Build(nameof(Energy), Model.Of(m =>
        m.Extrude(Colour.Hex(0x4FE3FF), .2, .04, (.2, .58), (-.36, -.08), (-.04, -.08), (-.2, -.58), (.36, .12), (.04, .12))
            .Glowing()), RewardSounds.Coin);

    public static Coin Experience => field ??= Build(nameof(Experience), Model.Of(m =>
        m.Extrude(Yellow, .22, .06, Outline.Star(5, .58, .28)).Glowing()), RewardSounds.Coin);

    public static Model CoinModel => Model.Of(m =>
    {
        // The test on normal.Y works only while the coin still lies flat, so AlongZ has to come
        // after it. Surfaces steeper than about 37 degrees turn orange: the rim has a Y of 0 and
        // the inner step .6, while the raised border has .99 and stays gold.
        m.Lathe(Gold, 14, (0, -.05), (.35, -.05), (.38, -.09), (.5, -.07), (.5, .07), (.38, .09), (.35, .05), (0, .05))
            .Painted(Orange, (_, normal) => MathF.Abs(normal.Y) < .8f).Even().Glowing().AlongZ();
        // The star reaches .075 from the middle plane, so it stands out from the face at .05 but
        // stays below the border at .09.
        m.Extrude(FireCore, .15, 0, Outline.Star(5, .27, .13)).Even().Glowing();
    });

    /// <summary>The same token, to fly from a popup.</summary>
    public static Coin OverPopups(Coin token) => Build(
        token.SceneObject.Name + nameof(OverPopups), token.GetInChildren<MeshRenderer>(includeInactive: true)!.SharedMesh!, token.scoreCountClip,
        UIBand.Overlay);

    private static Coin Build(string name, Model model, SoundEffectDefinition sound) =>
        Build(name, model.ToMesh("Model"), sound, UIBand.Screens);

    private static Coin Build(string name, Mesh mesh, ClipOrDefinition sound, UIBand band) => Template.Build(name, root =>
    {
        root.Layer = UIBands.Layer(band);
        var token = root.AddMesh(mesh);
        // Scales the mesh's object and not the root, which leaves the root's own scale free.
        token.Transform.LocalScale = new Vector3(Size);
        // A coin is spawned edge on, and a quarter turn shows its face.
        var spin = new AnimationClip("Spin", .7f, loop: true).Rotation("Model", seconds => new Vector3(0f, -90f + 360f * seconds / .7f, 0f));
        root.Add(new Animator { controller = AnimatorController.Of(spin), realTime = true });
        return root.Add(new Coin { tweenTime = .3f, scoreCountClip = sound, band = band, AudioSources = [root.Add<AudioSource>()] });
    });
}
