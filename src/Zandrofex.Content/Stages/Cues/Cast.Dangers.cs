/*
 * Supplies a spiked model and the cue that throws a model at the hero. Hurled builds a hidden
 * holder with a shootable missile, animates the missile by a clip, and queues a puff, the showing
 * and the hiding in turn. The clip itself triggers the damage check just before it ends.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

// What is thrown at a hero in cover.
public static partial class Cast
{
    /// <summary>
    /// The clip finds the object to move by this name, so the target is renamed to it.
    /// </summary>
    private const string Missile = "Missile";

    public static Model SpikedMine => Model.Of(m =>
    {
        m.Ball(EnemyBody, .55, sides: 10).Banded(Yellow, -.15, .15).Smoothed();
        m.Each(3, ring => m.Cone(Red, .13, .35, sides: 5).At(0, .5, 0).Turned(35 + ring * 55, ring * 30, 0).Around(5));
    });

    /// <summary>Something about a metre across tumbles from a spot at the hero, under the danger marker. He must duck or shoot it.</summary>
    public static Cue Hurled(Model model, Spot from) => new CustomCue((script, site) =>
    {
        const float Seconds = 2.6f, Arc = 2.2f;
        var holder = site.AddObject(nameof(Hurled), from.Position);
        holder.SetActive(false);
        var target = Props.AddTarget(holder, model, new Vector3(1.2f), health: 2f, ImpactEffects.Metal);
        var (health, missile) = (target.Health!, target.SceneObject);
        (missile.Name, missile.Layer) = (Missile, Layers.IndexOf(Constants.Layers.Enemy));
        (health.deathEffect, health.deathEffectTransform) = (Fx.SmallExplosion.SceneObject, missile.Transform);
        missile.Add(new DangerProp { dangerIndicatorActive = true });
        holder.Add(new DestructibleObject { health = health });
        holder.Add<DamageHero>();

        // The clip offsets the missile from its start, so this is the way to a point one unit
        // above the origin. From height 3 its Y is -2; halfway, at 1.3 s, the offset is -1 + 2.2,
        // which puts the missile at 4.2.
        var way = Vector3.Up - from.Position.Vector;
        var flight = new AnimationClip("Flight", Seconds)
            .Offset(Missile, time => way * (time / Seconds) + Vector3.Up * Arc * MathF.Sin(time / Seconds * MathF.PI))
            .Turn(Missile, time => new Vector3(-200f, 0f, 60f) * time)
            .Event(Seconds - .05f, nameof(DamageHero.DamageOutsideCover));
        holder.Add(new Animator { controller = AnimatorController.Of(flight) });
        script.Add(new SequencedEffect { effect = Fx.Poof.SceneObject, spawnTransform = missile.Transform });
        script.Add(new SequencedShowObject { hideObject = holder });
        // Waits 2.65 s after the showing, past the damage event at 2.55 s, which an earlier hiding
        // could cut off.
        script.Add(new SequencedHideObject { hideObject = holder }, Seconds + .05);
    });
}
