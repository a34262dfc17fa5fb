namespace Zandrofex.Content.Stages;

// The things to shoot that do not shoot back. But for hens, they stand there from the start of the stage.
public static partial class Cast
{
    public static Role Hen => new(Poultry.Hen);

    /// <summary>They flutter down, and nothing waits for them.</summary>
    public static Cue Hens(params Spot[] spots) => new CustomCue((script, site) =>
        Array.ForEach(spots, spot => Hen.At(spot).AddStep(script, site).sequenceProgressionEvent = SequencedEnemy.ProgressionEvent.OnEnemySpawned));

    public static Cue Treasure(params Spot[] spots) => Standing(Breakables.Chest, spots);

    /// <summary>A pane a metre in front of each spot, which smashes at the second shot.</summary>
    public static Cue Windows(params Spot[] spots) => Standing(Breakables.Window, [.. spots.Select(spot => spot.Beside(0, -1))]);

    /// <summary>Barrels in a row to the right, each of which sets off the next.</summary>
    public static Cue BarrelChain(Spot first, int count) => Barrels([.. Enumerable.Range(0, count).Select(i => first.Beside(i * 2.8))]);

    /// <summary>One of <see cref="Structures"/>, which may be blown up or left alone.</summary>
    public static Cue Structure(Health structure, Spot at) => Standing(structure, [at]);

    /// <summary>A structure that must be blown up against a fresh time bomb, which ends with it. Its guards fall with it.</summary>
    public static Cue Demolish(Health structure, Spot at, params Cue[] guards) => new CustomCue((script, site) =>
    {
        var target = site.Stand(structure, at.Position).Require<Health>();
        var bullseye = target.SceneObject.Bone(Structures.Bullseye);
        (target.Invincible, bullseye.Transform.Parent!.SceneObject.Layer) = (true, Layers.IndexOf(Constants.Layers.Enemy));
        script.Add(new SequencedShowObject { hideObject = bullseye });
        PlayUntilDestroyed(new SequencedTargetObject { targetObject = target }, guards, script, site);
    });

    /// <summary>Plays cues in turn against a fresh time bomb, and cuts them short when the target is destroyed.</summary>
    public static void PlayUntilDestroyed(SequencedTargetObject target, Cue[] cues, Script script, Site site)
    {
        script.Play(site, Callout(ActionCalloutText.Destroy));
        var group = script.Together();
        // It outlasts the cover, where a bomb that had stopped would start again and pay twice.
        group.Add(new SequencedTimeBomb { endDelay = new(1.5f, 1.5f) });
        group.InTurn().Play(site, cues);
        group.Add(target);
        foreach (var guard in group.Node.GetAllInChildren<SequencedEnemy>(includeInactive: true))
            (guard.despawnEnemyEvent, guard.killIfAliveAtDespawn) = (SequencedEnemy.DespawnEnemyEvent.OnSequenceEnd, true);
    }
}
