/*
 * Builds screens and popups by reflection, so that a test can run their logic without real
 * layouts. Template makes the root and hands it to AddFilled, which creates the component and asks
 * Part for a value for each required public field. Part falls back to AddFilled for component
 * types it does not know, so nested parts are filled the same way. Chains of required fields must
 * therefore come to an end.
 */
using System.Reflection;

namespace Zandrofex.Tests.Support;

/// <summary>A screen without a layout: every part that it needs is there, and empty. For tests of what a screen does.</summary>
public static class BlankScreen
{
    private static readonly string[] States =
        ["RewardOn", "RewardTally", "RewardOff", "HeroRatingBarFull", "HeroRatingBarFullPopupOn", "RankUpIcon", "RankUpName", "Clip"];

    public static T Template<T>(string name = "Blank") where T : Component => Zandrofex.Platform.Scenes.Template.Build(name, root =>
    {
        root.Add(new UIMenu());
        return (T)AddFilled(root, typeof(T));
    });

    /// <summary>Takes the place of the game's popup of that name.</summary>
    public static void ReplacePopup<T>(string name) where T : Component
    {
        var popups = UIPopupMananger.GetInstance()!;
        // Put in front, so a search from the start meets it before the game's own, which stays in
        // the list.
        popups.menusPrefabs = [Template<T>(name).SceneObject, .. popups.menusPrefabs];
    }

    private static Component AddFilled(SceneObject owner, Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        // Fields declared nullable stay null, and those with a value keep it, apart from the
        // rarity graphics, which are replaced even when set.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(RarityGraphicDefinition[]))
                field.SetValue(component, Rarities.Settings.graphicDefinitions);
            else if (field.GetValue(component) is null && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull)
                field.SetValue(component, Part(field.FieldType, owner.AddChild(field.Name)));
        }

        // Attached last, so that whatever Add sets off finds the fields filled.
        return owner.Add(component);
    }

    /// <summary>
    /// Matches the declared type's exact name: a field of a type derived from Renderer goes to the
    /// last case and is created as itself.
    /// </summary>
    private static object Part(Type type, SceneObject node) => type.Name switch
    {
        nameof(SceneObject) => node,
        nameof(Transform) => node.Transform,
        nameof(Material) => new Material(),
        nameof(AnimationClip) => new AnimationClip("Clip", 0.3f),
        nameof(RaritySettings) => Rarities.Settings,
        nameof(Renderer) => node.Add(new MeshRenderer()),
        nameof(Animator) => node.Add(new Animator
        {
            realTime = true, controller = AnimatorController.Waiting([.. States.Select(state => new AnimationClip(state, 0.3f))]),
        }),
        nameof(WeaponUIMount) => Mount(node),
        _ => AddFilled(node, type),
    };

    private static WeaponUIMount Mount(SceneObject node)
    {
        var mount = node.AddChild("Stand").AddChild("Mount");
        return node.Add(new WeaponUIMount
        {
            mount = mount.Transform, primaryMount = mount.AddChild("Primary").Transform, secondaryMount = mount.AddChild("Secondary").Transform,
            iconBounds = new Bounds(Vector3.Zero, Vector3.One),
        });
    }
}
