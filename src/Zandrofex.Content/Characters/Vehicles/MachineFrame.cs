namespace Zandrofex.Content.Characters;

/// <summary>What every enemy machine adds to its frame: a hull, a way of holding station, and a loud end.</summary>
public static class MachineFrame
{
    /// <summary>Far enough to be out of any picture.</summary>
    public const float Offstage = 30f;

    extension(EnemyFrame frame)
    {
        /// <summary>Shows a model that keeps its heading, whatever the hero does, in a box that can be shot.</summary>
        public MeshRenderer AddHull(Model model, float heading, Xyz centre, Xyz size)
        {
            frame.Model.Transform.LocalEulerAngles = Vector3.Up * heading;
            frame.Enemy.heroTrackingNode = null;
            var hull = frame.Model.AddModel("Hull", model);
            frame.Show(hull);
            frame.AddTarget(frame.Model.AddChild("Bulk", centre), new BoxCollider { Size = size }, VictomType.Vehicle, ImpactEffects.Metal)
                .impactForceMultiplier = 1f;
            (frame.Enemy.juggleable, frame.Enemy.flail, frame.Enemy.preAllocationCount) = (false, false, 1);
            return hull;
        }

        /// <summary>It smokes when half dead, blows up, and burns as it falls.</summary>
        public void BlowUp(EffectDefinition blast, Xyz at, Callout? award = null)
        {
            var health = frame.Enemy.health;
            var engine = frame.Model.AddChild("Engine", at);
            var fire = engine.AddTrail(Particles.SmallFireball, interval: .06f).SceneObject;
            fire.SetActive(false);
            (health.deathEffect, health.deathEffectTransform) = (blast.SceneObject, engine.Transform);
            frame.Root.Add(new DeathAssetSwap { health = health, deathObjects = [fire] });
            frame.Root.Add(new DamageParticles { health = health, particles = engine.AddTrail(Particles.Smoke, interval: .05f) });
            if (award is not null)
                engine.Add(new DeathCallout { health = health, callout = award.SceneObject, offest = Vector3.Up });
        }

        public AudioSource AddMotor(SoundEffectDefinition loop)
        {
            var source = frame.Model.AddChild("Motor").Add(new AudioSource());
            SoundEffectDefinition.SetAudioSourceSettings(loop, source);
            source.PlayOnEnable = true;
            return source;
        }
    }

    /// <summary>
    /// The clips of something that arrives from afar, leaning into its braking, and then rides about its spot.
    /// Its attack is only a wider swing until an event is added.
    /// </summary>
    /// <param name="rock">The degrees by which it rocks, and <paramref name="swing"/> the metres that it strays.</param>
    public static EnemySpawnParameters Cruising(Xyz from, double arrivalSeconds, Xyz lean, Xyz rock, Xyz swing)
    {
        const float IdleSeconds = 1.2f, AttackSeconds = 2.4f;
        static float Wave(float seconds, float period) => MathF.Sin(seconds / period * MathF.Tau);
        float Left(float seconds) => MathF.Pow(1f - MathF.Clamp01(seconds / (float)arrivalSeconds), 2.5f);
        AnimationClip Riding(string name, float length, float reach, bool loop) => new AnimationClip(name, length, loop)
            .Offset(EnemyFrame.Mover, seconds =>
                swing.Vector.WithY(0f) * reach * Wave(seconds, length) + Vector3.Up * swing.Y * Wave(seconds, IdleSeconds))
            .Turn(EnemyFrame.Mover, seconds => rock.Vector * Wave(seconds + .3f, IdleSeconds));

        return new EnemySpawnParameters
        {
            defaultPosition = new AnimationClip("Rest", .1f).Offset(EnemyFrame.Mover, _ => Vector3.Zero).Turn(EnemyFrame.Mover, _ => Vector3.Zero),
            spawnAnimation = new AnimationClip("Arrive", (float)arrivalSeconds)
                .Offset(EnemyFrame.Mover, seconds => from.Vector * Left(seconds))
                .Turn(EnemyFrame.Mover, seconds => lean.Vector * MathF.Sqrt(Left(seconds))),
            idleLoopAnimation = Riding("Cruise", IdleSeconds, reach: .15f, loop: true),
            attackAnimation = Riding("Swerve", AttackSeconds, reach: 1f, loop: false),
        };
    }
}
