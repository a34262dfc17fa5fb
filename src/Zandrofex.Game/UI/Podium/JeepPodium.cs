/*
 * Casts a sphere down from above the hero in every frame and gives this object the height of the
 * ground it hits, leaving X and Z alone.
 */
namespace Zandrofex.Game.UI;

/// <summary>Keeps a vehicle at the height of the ground under the hero.</summary>
public sealed class JeepPodium : Component
{
    private const float ProbeRadius = 0.2f;
    private const float ProbeHeight = 10f;
    private const float ProbeLength = 100f;

    public ProxyLayerMask groundLayers = null!;

    private Hero? hero;

    protected override void OnStart() => hero = Hero.GetHero();

    protected override void OnUpdate()
    {
        if (!hero.Exists())
            return;

        // With the hero at height 2 the cast starts at 12, so ground slightly above his feet is
        // still found. On a miss the last height stays.
        var down = new Ray(hero.Transform.Position + Vector3.Up * ProbeHeight, Vector3.Down);
        if (PhysicsWorld.SphereCast(down, ProbeRadius, out var hit, ProbeLength, groundLayers.layerMask))
            Transform.Position = Transform.Position.WithY(hit.Point.Y);
    }
}
