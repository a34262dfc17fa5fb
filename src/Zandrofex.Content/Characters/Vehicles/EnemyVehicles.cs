/*
 * Builds the crewed boat and bike as enemy templates, and sits a lone rider on a motorcycle that
 * is already in the stage. BoatWith and BikeWith start from an EnemyFrame, then give it a hull, a
 * death and its clips through the extensions in MachineFrame. AddSeat hangs the riders on the
 * frame's model, and Driven copies the frame's enemy, health and body into the vehicle component
 * before it joins the root. Boat and Bike keep what they build on first use, while the With
 * methods build afresh at every call.
 */
namespace Zandrofex.Content.Characters;

/// <summary>Boats and bikes, which race in from the left and head along +X. Either the machine or its whole crew may be shot.</summary>
public static class EnemyVehicles
{
    /// <summary>
    /// Degrees about Y. The models face +Z, so 90 would point them straight along +X, and the extra
    /// 6 turn the nose slightly towards -Z.
    /// </summary>
    private const float Heading = 96f;

    public static Enemy Boat => field ??= BoatWith(Henchmen.Gunner, Henchmen.HatGunner);

    public static Enemy Bike => field ??= BikeWith(Dress.Standard);

    /// <summary>
    /// Shared by the biker and the hijacked rider, so a change here moves both. Whatever is not
    /// named keeps its value from HenchmanClips.Guard.
    /// </summary>
    private static Stance Astride => HenchmanClips.Guard with
    {
        Hips = (0, .2, -.3),
        Chest = (30, 10, 0),
        Head = (0, 45, 0),
        TwoHanded = 0,
        LeftHand = (-.34, -.08, .55),
        RightHand = (.42, -.05, .4),
        RightAim = (-40, 30, 0),
        RightFoot = (.32, .3, -.1),
        LeftFoot = (-.32, .3, -.1),
        RightToe = (15, 10, 0),
        LeftToe = (15, -10, 0),
    };

    /// <summary>
    /// Changes just the chest, head and right arm, so that the hips, feet and left hand keep their
    /// riding values while he fires.
    /// </summary>
    private static Stance FiringSideways => Astride with { Chest = (12, 50, 0), Head = (0, 90, 0), RightHand = (.7, .12, 0), RightAim = (0, 95, 0) };

    /// <summary>With room for three. Keep what it builds, as with a kind of henchman.</summary>
    public static Enemy BoatWith(params Enemy[] crew) => Template.Build(nameof(Boat), root =>
    {
        const double SeatPitch = 1.4;
        var frame = new EnemyFrame(root, health: 9f, coins: 4);
        frame.AddHull(VehicleModels.Boat, Heading, centre: (0, .25, 0), size: (2.3, .9, 5));
        frame.BlowUp(Fx.Explosion, at: (0, 1, -2.2));
        // The offset shrinks by the power 2.5 of the time left: halfway, at 1.1 s, .177 of it
        // remains, so the boat is 5.3 short of its spot in X and leans 6.7 degrees of its 16.
        frame.Animate(MachineFrame.Cruising(from: (-MachineFrame.Offstage, 0, 2), 2.2, lean: (0, 0, 16), rock: (3, 0, 3.5), swing: (1.1, .08, .5)));
        // Centres the row of seats on the hull. Two riders sit at -.7 and .7, three at -1.4, 0 and
        // 1.4, and one at 0.
        var firstSeat = (crew.Length - 1) * -SeatPitch / 2;
        root.Add(Driven(frame, new EnemyZodiac
        {
            riders = [.. crew.Select((rider, i) => AddSeat(frame, rider, (0, .3, firstSeat + i * SeatPitch), EnemyTrackHeroType.TrackFlat))],
            ridersShoot = false, throttleSource = frame.AddMotor(EngineSounds.EnemyBoat), deathUpVelocity = 7f,
            backParticles = frame.Model.AddTrail(Particles.Wake, interval: .02f, at: (0, 0, -2.7)),
            frontParticles = frame.Model.AddTrail(Particles.Wake, interval: .05f, at: (1, -.1, 1.5)),
        }));
        return frame.Enemy;
    });

    public static Enemy BikeWith(Dress dress) => Template.Build(nameof(Bike), root =>
    {
        var frame = new EnemyFrame(root, health: 4f, coins: 2);
        frame.AddHull(VehicleModels.Bike, Heading, centre: (0, .45, 0), size: (.5, .9, 2.7));
        frame.BlowUp(Fx.SmallExplosion, at: (0, .7, 0), Callouts.BikeBomb);
        // The axles of the back and front wheels along Z. The front one must match the foot of the
        // fork in VehicleModels.Bike, which also ends at 1.
        foreach (var z in (double[])[-.85, 1])
        {
            // Raised by its own radius so that it touches the ground at height 0. The Wheel
            // component gets the same constant, which keeps the two in step.
            var wheel = frame.Model.AddModel("Wheel", VehicleModels.BikeWheel, at: (0, VehicleModels.BikeWheelRadius, z));
            wheel.SceneObject.Add(new Wheel { radius = (float)VehicleModels.BikeWheelRadius });
            frame.Show(wheel);
        }

        frame.Animate(MachineFrame.Cruising(from: (-MachineFrame.Offstage, 0, 0), 1.9, lean: (0, 0, 32), rock: (4, 0, 0), swing: (1.2, .02, .2)));
        root.Add(Driven(frame, new EnemyBike
        {
            rider = AddSeat(frame, Biker(dress), default, EnemyTrackHeroType.None), throttleSound = EngineSounds.EnemyBike,
            backWheelDust = frame.Model.AddTrail(Particles.Wake, interval: .05f, at: (0, .1, -1.1)),
        }));
        return frame.Enemy;
    });

    /// <summary>Sits a henchman on a motorcycle that stands in the stage, to be kicked off when the hero takes it.</summary>
    public static HijackedRidingNinja SeatHijackedRider(Motorcycle motorcycle, Dress? dress = null)
    {
        var outfit = dress ?? Dress.Standard;
        var looks = HenchmanModel.Body(outfit.Accent);
        // Gear is drawn into the looks before they are skinned below, or it would be missing from
        // the body. An outfit without gear skips this.
        outfit.Gear?.Invoke(looks);

        var rider = new SceneObject("Hijacked rider") { Layer = Layers.IndexOf(LayerRules.Debris) };
        // The pose is read once, and the rider is not made a child of the motorcycle here. He
        // faces +X.
        rider.Transform.SetPose(motorcycle.Transform.Position, Quaternion.LookRotation(Vector3.Right));
        HenchmanModel.AddTo(rider, HenchmanModel.Rig.Skin(looks, rider.Name));
        rider.Add(new Animator { controller = AnimatorController.Of(HenchmanModel.Rig.Clip("Sit", HenchmanClips.Waiting(Astride))) });
        rider.Add(new CapsuleCollider { Radius = .3f, Height = 1.4f, Centre = Vector3.Up * 1.1f });
        // Kinematic, so that forces do not push him out of the saddle while he sits.
        var body = rider.Add(new Body { IsKinematic = true, mass = 80f });
        return rider.Add(new HijackedRidingNinja { Rigidbody = body, motorcycle = motorcycle, deathClip = EnemySounds.Death });
    }

    private static Enemy Biker(Dress dress) => new HenchmanKind(new HenchmanMoves(Astride, HenchmanClips.Firing(Astride, FiringSideways)))
    {
        Dress = dress, Weapon = HenchmanArms.Handgun, Gunnery = Gunnery.Rifle,
    }.Build();

    /// <summary>
    /// Overwrites these five fields whatever the caller's initialiser gave them, and hands back the
    /// same object with its own type, so that the call can sit inside root.Add.
    /// </summary>
    private static T Driven<T>(EnemyFrame frame, T vehicle) where T : EnemyVehicle
    {
        (vehicle.enemy, vehicle.health, vehicle.Rigidbody) = (frame.Enemy, frame.Enemy.health, frame.Enemy.Rigidbody);
        (vehicle.crashEffect, vehicle.explosionEffect) = (Fx.Dust.SceneObject, Fx.Sparks.SceneObject);
        return vehicle;
    }

    private static SequencedEnemy AddSeat(EnemyFrame frame, Enemy rider, Xyz at, EnemyTrackHeroType tracking)
    {
        // A child of the model, so the seat follows the hull's heading and its rocking.
        var seat = frame.Model.AddChild("Seat", at);
        // Enemies look along -Z.
        seat.Transform.LocalEulerAngles = Vector3.Up * 180f;
        var step = seat.Add(new SequencedEnemy
        {
            enemyParameters = new() { enemyPrefab = rider, heroTracking = tracking }, killIfAliveAtDespawn = true, startDelay = new(0f, 0f),
        });
        // Needs the finished step, because EjectorSeat subscribes to its rider's event in
        // OnCreate.
        seat.Add(new EjectorSeat { rider = step });
        return step;
    }
}
