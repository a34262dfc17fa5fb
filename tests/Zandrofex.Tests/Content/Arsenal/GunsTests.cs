/*
 * Fires weapons from a hero in cover and checks who falls and when the flash shows, and separately
 * that the names packs can use lead to real items. The firing tests put a weapon in the hero's
 * hands and let 1.5 seconds pass before they press the left button. Those with targets first aim
 * by projecting the dummy's position onto the screen.
 */
using Zandrofex.Tests.Game;

namespace Zandrofex.Tests.Content;

public sealed class GunsTests
{
    [Fact]
    public void EveryGunFellsAHenchmanUnderThePointerFromNearAndFar() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        // Takes the weapons from the public properties of Guns by reflection, so a gun added there
        // is tested without a change here.
        foreach (var gun in typeof(Guns).GetProperties().Select(property => property.GetValue(null)).OfType<Weapon>())
        {
            foreach (var range in new[] { 14f, 35f })
            {
                yard.Hero.ChangeWeaponFromPrefab(gun, newWeaponAnimation: false);
                // Both ranges begin with the gun's full ammunition, whatever the shots before them
                // used up.
                yard.Hero.Weapon!.ammo = gun.ammoMax;
                var target = FiringRange.Dummy(range, x: 4f, health: 2f);
                Frames.RunSeconds(1.5f);

                InputFeed.MovePointer(yard.Camera.cameraNode.WorldToScreen(target.Transform.Position).XY);
                HeroYard.Hold(MouseButton.Left, 1f);

                // Allows 1.5 seconds after the hold, as a shot may still be on its way.
                Frames.RunUntil(() => !target.Health!.IsAlive, timeoutSeconds: 1.5f, what: $"{gun.weaponId} kills at {range} m");
                // Clears the line of fire for the next dummy.
                target.SceneObject.Destroy();
            }
        }
    });

    /// <summary>
    /// All three dummies stand at range 22. The neighbour is 2.4 to the side of the target (6.4
    /// against 4) and the stranger 8 (-4 against 4), so the cases tell apart guns that hit one,
    /// those near it, or everyone.
    /// </summary>
    [Theory]
    [InlineData(nameof(Guns.Rifle), 3.5f, false, false)]
    [InlineData(nameof(Guns.LightningRifle), 0.5f, true, false)]
    [InlineData(nameof(Guns.EliteRifle), 1f, true, false)]
    [InlineData(nameof(Guns.Staff), 3.5f, true, true)]
    public void SomeGunsAlsoFellThoseWhoWereNotAimedAt(string gun, float heldSeconds, bool neighbourFalls, bool strangerFalls) => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        yard.Hero.ChangeWeaponFromPrefab((Weapon)typeof(Guns).GetProperty(gun)!.GetValue(null)!, newWeaponAnimation: false);
        var (target, neighbour, stranger) =
            (FiringRange.Dummy(22f, x: 4f, health: 2f), FiringRange.Dummy(22f, x: 6.4f, health: 2f), FiringRange.Dummy(22f, x: -4f, health: 2f));
        Frames.RunSeconds(1.5f);

        InputFeed.MovePointer(yard.Camera.cameraNode.WorldToScreen(target.Transform.Position).XY);
        HeroYard.Hold(MouseButton.Left, heldSeconds);
        Frames.RunSeconds(2f);

        // Compares all three at once, so a gun that fells too many fails just as one that fells
        // too few.
        Assert.Equal((true, neighbourFalls, strangerFalls), (!target.Health!.IsAlive, !neighbour.Health!.IsAlive, !stranger.Health!.IsAlive));
    });

    [Fact]
    public void AGunsFlashShowsInTheFrameThatItsShotLeaves() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        yard.Hero.ChangeWeaponFromPrefab(Guns.Rifle, newWeaponAnimation: false);
        var weapon = yard.Hero.Weapon!;
        // Inactive children are included because the flash may be hidden before the shot. Single
        // also fails the test if there is no such part or more than one.
        var flash = weapon.primaryAttachment!.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Single(part => part.SceneObject.Name == "Flash").SceneObject;
        var launched = false;
        weapon.onProjectileLaunched += _ => launched = true;
        Frames.RunSeconds(1.5f);

        InputFeed.SetButton(MouseButton.Left, true);
        // Stops as soon as the launch has been reported, so that a flash which came a frame later
        // would fail the check below.
        Frames.RunUntil(() => launched, timeoutSeconds: 1f);
        Assert.True(flash.ActiveSelf);
    });

    [Fact]
    public void EveryWeaponAndCostumeThatAPackCanNameExists() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Zandrofex_UserLocalData.Init();

        // The range [1..] leaves out the first name of each enum, so that one needs no item.
        Assert.All(Enum.GetNames<Enums.WeaponID>()[1..], name => Assert.NotEmpty(LoadoutManager.GetWeaponItemByName(name).ItemId));
        Assert.All(Enum.GetNames<Enums.Costums>()[1..], name => Assert.Equal(name, LoadoutManager.GetCostumesByName(name).ItemId));
        // Demands exactly this one weapon, so keeping another for packs fails here until the list
        // is changed.
        Assert.Equal([Items.Hornet], LoadoutManager.weaponItems.Where(LoadoutManager.IsKeptForPacks));
    });
}
