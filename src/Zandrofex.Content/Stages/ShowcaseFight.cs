/*
 * Plays one staged fight over and over as a set of routines. OnStart makes the effects and the
 * hero once, and Perform then sets the stage, waits for the hero's moves and shots one after
 * another, and clears up before the next round. Barrels, crates and henchmen hang under cast, so
 * destroying that one object removes them, and SetStage renews the references to them. The
 * henchmen's routines and the strikes run beside Perform and keep step with it only through their
 * delays.
 */
using static Zandrofex.Content.Stages.Showcase;

namespace Zandrofex.Content.Stages;

/// <summary>Stages the fight of the <see cref="Showcase"/>, clears it away and stages it again.</summary>
public sealed class ShowcaseFight : Component
{
    private const float BlastRadius = 9f;
    private const float BlastSpeed = 11f;
    private const float CrateSize = .9f;

    /// <summary>
    /// The barrel's centre, half its height above the sand, so that it stands on the ground. Shots,
    /// blast and lettering are measured from the same point.
    /// </summary>
    private static readonly Xyz BarrelPlace = (3.6, Sand + Cargo.BarrelHeight / 2, 17.4);
    /// <summary>
    /// Heights count from the sand. The last crate lies one crate up and spans x 6.1 to 7, so it
    /// rests on both crates below, at 6.1 and 7.05.
    /// </summary>
    private static readonly Xyz[] CratePlaces = [(2.55, 0, 18.3), (6.1, 0, 18.1), (7.05, 0, 17.9), (6.55, CrateSize, 18)];

    private readonly List<Body> crates = [];
    private SceneObject cast = null!;
    private SceneObject barrel = null!;
    private ShowcaseEffects effects = null!;
    private ShowcaseActor hero = null!;
    /// <summary>
    /// The two whom the blast flings; the snipers at the huts are not among them.
    /// </summary>
    private ShowcaseActor[] nearBarrel = [];

    private static Mesh BarrelMesh => field ??= Cargo.FuelBarrel.ToMesh("Barrel");

    private static Mesh CrateMesh => field ??= Cargo.Crate(1, CrateSize).ToMesh("Crate");

    protected override void OnStart()
    {
        effects = new ShowcaseEffects(SceneObject);
        hero = ShowcaseActor.Hero(SceneObject);
        // Comes last, because the routine needs both the hero and the effects.
        StartRoutine(Perform());
    }

    private IEnumerator<Wait> Perform()
    {
        while (true)
        {
            // Also starts the henchmen's routines, so their delays count from the moment the hero
            // sets off.
            SetStage();
            yield return Wait.For(hero.RunTo(new Xyz(-2.3, Deck, -.3), HeroClips.Run, HeroClips.Sprint));
            yield return Wait.For(hero.TurnTo(68f, HeroClips.Aiming));
            yield return Wait.For(FireAtBarrel());
            yield return Wait.For(hero.TurnTo(150f, HeroClips.Idle));
            yield return Wait.Seconds(HeroClips.Idle.Length);
            yield return Wait.For(hero.RunTo(new Xyz(8, Deck, -.3), HeroClips.Run, HeroClips.Sprint));
            ClearStage();
        }
    }

    private void ClearStage()
    {
        // The puffs need the positions of the things, so they come before the destruction. The
        // smoke belongs to effects, outside cast, and outlives them.
        foreach (var thing in cast.Transform.Children)
            effects.Puff(thing.Position, count: 4);
        cast.Destroy();
    }

    private void SetStage()
    {
        cast = SceneObject.AddChild("Cast");
        // The hero is not part of cast and stands where the last round left him, so he has to be
        // put back.
        hero.Root.Transform.SetPose(new Xyz(-5.8, Deck, -.3), Quaternion.LookRotation(Vector3.Right));
        barrel = cast.AddMesh(BarrelMesh, at: BarrelPlace).SceneObject;
        // This second barrel, at x -2.8, is not kept in a field, so the blast never hides it.
        cast.AddMesh(BarrelMesh, at: BarrelPlace + (-6.4, 0, .4));
        // The old bodies went with the last cast. An empty list also restarts the turns that
        // AddCrate takes from the count.
        crates.Clear();
        foreach (var place in CratePlaces)
            AddCrate(place + (0, Sand + CrateSize / 2, 0));

        nearBarrel = [ShowcaseActor.Henchman(cast, (1.5, Sand, 17.2), hat: true), ShowcaseActor.Henchman(cast, (9.5, Sand, 17), hat: false)];
        StartRoutine(RunIn(nearBarrel[1], (5.2, Sand, 16.2)));
        // Both snipers repeat at the same rhythm, so the two delays keep the second 1.22 seconds
        // behind the first.
        StartRoutine(Snipe(ShowcaseActor.Henchman(cast, TealHut + (1.1, 0, -1.4), hat: true), delay: .68f));
        StartRoutine(Snipe(ShowcaseActor.Henchman(cast, CoralHut + (.6, 0, -1.4), hat: false), delay: 1.9f));
    }

    private void AddCrate(Xyz place)
    {
        var crate = cast.AddMesh(CrateMesh, at: place).SceneObject;
        // The count is read before this crate joins the list, which gives turns of 0, 11, 22 and
        // 33 degrees.
        crate.Transform.Rotate(new Vector3(0f, crates.Count * 11f, 0f));
        crate.Add(new BoxCollider { Size = new Vector3(CrateSize) });
        crates.Add(crate.Add(new Body { mass = 30f }));
    }

    private static IEnumerator<Wait> RunIn(ShowcaseActor henchman, Xyz place)
    {
        yield return Wait.For(henchman.RunTo(place, HenchmanClips.Run, HenchmanClips.Scurry));
        yield return Wait.For(henchman.TurnTo(200f, HenchmanClips.Idle));
    }

    private IEnumerator<Wait> Snipe(ShowcaseActor henchman, float delay)
    {
        const int Shots = 3;
        for (var shot = 0; shot < Shots; shot++)
        {
            yield return Wait.Seconds(shot == 0 ? delay : .8f);
            henchman.Play(HenchmanClips.Shoot);
            yield return Wait.Seconds(HenchmanClips.ShotSeconds);
            // The aim is taken at the moment of firing, since the hero moves, and lies to the side
            // of his chest and above it. The flight time is not needed, as no strike follows.
            effects.Shoot(henchman.Muzzle, hero.Chest + new Vector3(1.2f, .6f, 0f), Palette.EnemyAccent);
            // Waits out the rest of the clip, so that the idle pose does not cut it short.
            yield return Wait.Seconds(HenchmanClips.Shoot.Length - HenchmanClips.ShotSeconds);
            henchman.Play(HenchmanClips.Idle);
        }
    }

    private IEnumerator<Wait> FireAtBarrel()
    {
        const int Shots = 9, Fatal = 6;
        yield return Wait.Seconds(.33f);
        for (var shot = 1; shot <= Shots; shot++)
        {
            hero.Play(HeroClips.Fire, fadeSeconds: .02f);
            // The shots walk up to the barrel: the first lands 2.75 short of it, the fifth .55
            // short, and from the sixth on they meet it.
            var target = BarrelPlace + (Math.Min(0, shot - Fatal) * .55, 0, 0);
            // Shoot fires at once, and the strike waits in a routine of its own, so the flight
            // does not hold up the next shot. Only one shot equals Fatal, so the barrel blows up
            // once a round.
            StartRoutine(Strike(target, effects.Shoot(hero.Muzzle, target, Palette.FireCore), explodes: shot == Fatal));
            yield return Wait.Seconds(.14f);
        }

        hero.Play(HeroClips.Aiming);
        yield return Wait.Seconds(.6f);
    }

    private IEnumerator<Wait> Strike(Vector3 place, float flightSeconds, bool explodes)
    {
        yield return Wait.Seconds(flightSeconds);
        effects.Spark(place, count: 5);
        if (explodes)
            BlowUpBarrel();
    }

    private void BlowUpBarrel()
    {
        // Only hidden here; it is destroyed with cast.
        barrel.SetActive(false);
        effects.Explode(BarrelPlace);
        effects.CallOut("DOUBLE\n<size=+4><color=#FF9A2E>KILL</color></size>", BarrelPlace + (.4, 4.1, 0));
        foreach (var crate in crates)
        {
            crate.AddExplosionForce(BlastSpeed, BarrelPlace, BlastRadius, upwards: 5f, PushKind.VelocityChange);
            // The spin about z opposes the sideways speed, so a crate moving right at 5 gets -5,
            // and crates thrown to either side roll in opposite directions.
            crate.AngularVelocity = new Vector3(2f, 1f, -crate.Velocity.X);
        }

        // The sign sends each man away from the barrel: from x 1.5 at -1.8, from x 5.2 at 1.8.
        foreach (var henchman in nearBarrel)
            henchman.Fling(new Vector3(MathF.Sign(henchman.Chest.X - BarrelPlace.X) * 1.8f, 7.8f, 0f));
    }
}
