namespace Zandrofex.Content.Catalogue;

/// <summary>The debug object and the soak test's driver. In a release build they do nothing.</summary>
public static class DeveloperTools
{
    public static SceneObject Manager => field ??= Template.Build(nameof(DebugZandrofex), root =>
    {
        root.Add(new DebugZandrofex { endPodiumPrefab = EndPodium });
        root.Add(new DebugSoakTest { randomiseWeapons = true, randomiseCostumes = true });
        root.Add<DebugChangeWeapon>();
        root.Add<DebugTimeControl>();
        root.Add<HideScreensKey>();
    });

    /// <summary>The end of a mission without its scenery, which takes hold of the hero wherever it is dropped.</summary>
    private static SceneObject EndPodium => field ??= Template.Build(nameof(EndPodium), root =>
    {
        const float Reach = 4f, TurnToCamera = 68f;
        var stand = root.AddChild("Stand").Transform;
        stand.LocalRotation = Quaternion.Euler(0f, TurnToCamera, 0f);
        root.Layer = Layers.IndexOf(Constants.Layers.IgnoreRaycast);
        root.Add(new BoxCollider { Size = new Vector3(Reach), IsTrigger = true });
        root.Add(new HeroMovementStateTrigger { triggerState = HeroAnimationStates.Podium, optionalAttachNode = stand, nonInteractable = true });
        root.Add(new HeroSequenceTrigger());
        var script = new Script(root.Add(new LevelSequence()));
        script.Add(new SequencedStartPodium());
        script.Add(new SequencedEndLevel(), delay: 0.5);
        WinnersPodium.AddMenuBackground(stand);
    });
}
