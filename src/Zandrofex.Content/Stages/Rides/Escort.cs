/*
 * Scripts one craft's visit: it comes in from out of sight, its crew fight, then it blows up,
 * drops astern and is hidden.
 */
namespace Zandrofex.Content.Stages;

/// <summary>One craft's visit to a ride.</summary>
public sealed record Escort(Craft Craft, Spot Berth, Role[] Crew) : Cue
{
    private const double ArrivalSeconds = 1.3;
    private const double WreckSeconds = 1;

    public override IEnumerable<Foe> Foes => CrewAt(Berth);

    public override void AddTo(Script script, Site site)
    {
        // Zip in CrewAt stops at the shorter list, so crew beyond the last seat never appear.
        if (Crew.Length > Craft.Seats.Length)
            Log.Error($"A craft with {Craft.Seats.Length} seats cannot carry {Crew.Length}.");

        // A berth left of zero is reached from behind, any other from ahead.
        var entry = Berth.Position.X < 0 ? -OutOfSight : Framing.Running.Eye.X + OutOfSight;
        var start = Berth.Beside(entry - Berth.Position.X);
        var mover = site.AddObject("Craft", start.Position).Add(new TargetPositionBlender { relativeToStartPosition = true });
        var hull = AddHull(mover.SceneObject, site);

        var visit = script.InTurn(Delay);
        visit.Show(mover.SceneObject);
        // Not waited for, so the crew's cues start while the craft is still drawing up.
        visit.Move(mover, Berth.Position - start.Position, ArrivalSeconds, wait: false);
        visit.Together().Play(site, CrewAt(start with { Carrier = hull.Transform }));
        visit.Add(new SequencedEffect { effect = Fx.Explosion.SceneObject, spawnTransform = hull.Transform }, delay: .15);
        // Offsets count from the start, so both sides end at -OutOfSight: with 20 out of sight, an
        // entry at 25 moves -45 and one at -20 moves 0.
        visit.Move(mover, (-OutOfSight - entry, -.5, 0), WreckSeconds);
        visit.Hide(mover.SceneObject);
    }

    /// <summary>
    /// Widens with the berth's depth, and Reach hides the whole hull.
    /// </summary>
    private double OutOfSight => Framing.Running.HalfWidthAt(Berth.Position.Z) * 1.5 + Craft.Reach;

    private IEnumerable<Foe> CrewAt(Spot berth) =>
        Crew.Zip(Craft.Seats, (role, seat) => role.At(berth with { Position = berth.Position + seat }));

    /// <summary>
    /// Two nested sways with random periods keep craft out of step.
    /// </summary>
    private SceneObject AddHull(SceneObject mover, Site site)
    {
        var weaving = mover.AddChild("Weaving");
        weaving.Add(new Swaying { degrees = default, travel = Vector3.Right * .35f, seconds = (float)site.Between(3, 4.5) });
        var hull = weaving.AddChild("Hull");
        hull.Add(new Swaying { degrees = new Vector3(0f, 0f, 1.5f), travel = Vector3.Up * .04f, seconds = (float)site.Between(.6, .9) });
        hull.AddModel("Model", Craft.Model);
        Craft.Wake?.Invoke(hull);
        return hull;
    }
}
