/*
 * Photographs the hero in three ways: posed clips on a ModelStand, a played sequence, and a sweep
 * of weapon holds aimed left and right. The last two start from BuildYard, which starts the
 * managers and puts a running hero on a bare floor. From there they drive him through InputFeed
 * and through Enter, which forces a movement state. Game time passes only in the RunSeconds calls,
 * so input and state set between them show in the next stretch run.
 */
namespace Zandrofex.Playtest;

/// <summary>The hero's clips frame by frame, and the hero himself as the mouse and keys work him.</summary>
internal sealed class HeroSubjects : ISubjects
{
    public string Family => "hero";

    public IEnumerable<Subject> All => [new("HeroClips", ShootClips), new("HeroInPlay", ShootPlay), new("HeroAims", ShootAims)];

    private static void ShootClips(Studio studio)
    {
        static void Armed(SceneObject root)
        {
            // The body goes in first, since the gun hangs on a bone that has to be there to be
            // found.
            HeroModel.AddArmoured(root, HeroOutfit.Standard);
            root.Transform.FindDescendant(Bone.WeaponRight)!.SceneObject.AddModel("Gun", Rifle.Painted(Palette.Orange));
        }
        new ModelStand(studio).Playing(
            Armed, HeroClips.Jump, HeroClips.Roll, HeroClips.Fall, HeroClips.Ducked, HeroClips.Reload, HeroClips.GrenadeThrow, HeroClips.Death,
            HeroClips.Revive, HeroClips.Victory, HeroClips.Defeat, HeroClips.LadderClimb, HeroClips.Climb, HeroClips.UnderHelicopter.Hop,
            HeroClips.Weightless.Hop, HeroClips.Lounging);
    }

    private static void ShootAims(Studio studio)
    {
        var hero = BuildYard(studio);
        Enter(hero, HeroAnimationStates.CoverStand);
        hero.ChangeWeaponFromPrefab(Guns.SubMachineGun, newWeaponAnimation: false);
        hero.Weapon!.infiniteAmmo = true;
        // The button goes down once and stays down through the sweep, with endless ammunition, so
        // the hero can keep firing in each picture.
        InputFeed.SetButton(MouseButton.Left, true);
        foreach (var hold in Enum.GetValues<HeroWeaponAnimationType>())
        {
            // Only the animator's blend value changes from hold to hold; the gun in hand remains
            // the submachine gun.
            hero.Animator.SetFloat(HeroAnimationProperty.WeaponTypeBlend.Hash(), hold.Int());
            foreach (var (name, place) in new[] { ("left", new Vector2(0.05f, 0.55f)), ("right", new Vector2(0.95f, 0.9f)) })
            {
                // The place is a fraction of the screen, so (0.95, 0.9) is 95% across at any
                // resolution. Half a second then passes for the aim to follow before the picture.
                InputFeed.MovePointer(Display.Size * place);
                studio.Game.RunSeconds(0.5f);
                studio.Snap($"{hold}-{name}");
            }
        }
    }

    private static void ShootPlay(Studio studio)
    {
        void After(float seconds, string name)
        {
            studio.Game.RunSeconds(seconds);
            studio.Snap(name);
        }
        // The pointer moves before the button goes down, so the shot starts at the new aim. The
        // picture is taken 0.3 seconds in with the button still held, and the release takes effect
        // in the next stretch of game time.
        void Fire(float across, float up, string name)
        {
            InputFeed.MovePointer(Display.Size * new Vector2(across, up));
            InputFeed.SetButton(MouseButton.Left, true);
            After(0.3f, name);
            InputFeed.SetButton(MouseButton.Left, false);
        }

        var hero = BuildYard(studio);
        After(1f, "01-running");
        Fire(0.8f, 0.6f, "02-running-fire");
        InputFeed.Tap(Key.W);
        After(0.35f, "03-jump");
        // With the 0.35 seconds before the jump picture, this leaves 0.95 seconds from the key
        // press before cover is forced.
        studio.Game.RunSeconds(0.6f);
        Enter(hero, HeroAnimationStates.CoverStand);
        After(1.5f, "04-ducked");
        Fire(0.9f, 0.55f, "05-pistol");
        After(0.6f, "06-reload");
        hero.ChangeWeaponFromPrefab(Guns.Shotgun, newWeaponAnimation: false);
        Fire(0.7f, 0.8f, "07-shotgun");
        hero.ArmourController.Damage();
        After(0.12f, "08-hit");
        hero.ActivateGrenade();
        After(2f, "09-grenade");
        hero.ArmourController.Damage();
        Enter(hero, HeroAnimationStates.HangFromChopper);
        studio.Game.RunSeconds(2f);
        Fire(0.8f, 0.6f, "10-hanging");
        // Invincibility spans the ride alone; it is lifted and the armour restored before the
        // podium, undoing the damage dealt earlier in the sequence.
        hero.ArmourController.Invincible = true;
        Motorcycles.Template.Instantiate(hero.Transform.Position, Quaternion.Identity).GetInChildren<Motorcycle>()!
            .Mount(hero, HeroAnimationStates.MotorcycleMount);
        studio.Game.RunSeconds(2f);
        Fire(0.8f, 0.6f, "11-riding");
        hero.ArmourController.Invincible = false;
        hero.ArmourController.ResetArmour();
        Enter(hero, HeroAnimationStates.Podium, ahead: 2f, yaw: 90f);
        After(1.5f, "12-victory");
        // The same podium state serves both endings: raising this value to 1 turns the victory
        // pose into the defeat one.
        hero.Animator.SetFloat(HeroAnimationProperty.PodiumMenuState.Hash(), 1f);
        After(1f, "13-defeat");
    }

    internal static Hero BuildYard(Studio studio)
    {
        studio.Game.StartManagers();
        Lighting.Current = OceanLight.Noon;
        var floor = new SceneObject("Floor");
        // The box is 80 long around x = 20 and 1 high around y = -0.5, so the floor runs from x =
        // -20 to 60 with its top at 0. The collider below repeats these numbers; change both
        // together or the hero will not stand on what is seen.
        floor.AddModel("Boards", Model.Of(m => m.Box(Palette.Wood, 80, 1, 3).At(20, -.5, 0)), Materials.Ground);
        floor.Add(new BoxCollider { Centre = new Vector3(20f, -0.5f, 0f), Size = new Vector3(80f, 1f, 3f) });

        var hero = HeroTemplate.Template.Instantiate().Require<Hero>();
        HeroCameraRig.Template.Instantiate().Require<HeroCamera>().CrossFade(HeroCameraRig.Framing());
        hero.Spawn();
        Enter(hero, HeroAnimationStates.Run);
        return hero;
    }

    /// <summary>
    /// Puts a state trigger where the hero is, moved ahead and turned as asked, and fires it by
    /// hand instead of waiting for him to run into it. The section's pose is set before the trigger
    /// is fired, so the state can read it.
    /// </summary>
    internal static void Enter(Hero hero, HeroAnimationStates state, float ahead = 0f, float yaw = 0f)
    {
        var section = new SceneObject("Section");
        section.Transform.SetPose(hero.Transform.Position + Vector3.Right * ahead, Quaternion.Euler(0f, yaw, 0f));
        section.Add(new HeroMovementStateTrigger { triggerState = state }).Trigger(hero);
    }
}
