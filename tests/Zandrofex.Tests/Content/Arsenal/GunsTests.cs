using Zandrofex.Tests.Game;

namespace Zandrofex.Tests.Content;

public sealed class GunsTests
{
    [Fact]
    public void EveryGunFellsAHenchmanUnderThePointerFromNearAndFar() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        foreach (var gun in typeof(Guns).GetProperties().Select(property => property.GetValue(null)).OfType<Weapon>())
        {
            foreach (var range in new[] { 14f, 35f })
            {
                yard.Hero.ChangeWeaponFromPrefab(gun, newWeaponAnimation: false);
                yard.Hero.Weapon!.ammo = gun.ammoMax;
                var target = FiringRange.Dummy(range, x: 4f, health: 2f);
                Frames.RunSeconds(1.5f);

                InputFeed.MovePointer(yard.Camera.cameraNode.WorldToScreen(target.Transform.Position).XY);
                HeroYard.Hold(MouseButton.Left, 1f);

                Frames.RunUntil(() => !target.Health!.IsAlive, timeoutSeconds: 1.5f, what: $"{gun.weaponId} kills at {range} m");
                target.SceneObject.Destroy();
            }
        }
    });
}
