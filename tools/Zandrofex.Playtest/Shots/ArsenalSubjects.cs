namespace Zandrofex.Playtest;

/// <summary>The weapons, the enemies' shots with their marker, and the shared effects at the distance of a fight.</summary>
internal sealed class ArsenalSubjects : ISubjects
{
    private const float FightDistance = 34f;

    public string Family => "arsenal";

    public IEnumerable<Subject> All => [new("Guns", ShootGuns), new("Effects", ShootEffects)];

    private static void ShootGuns(Studio studio)
    {
        studio.Game.StartManagers();
        var stand = new ModelStand(studio);
        stand.Showing("guns", yaw: 105f, TemplatesOf<Weapon>(typeof(Guns)));
        stand.Showing("enemy-shots", yaw: 140f, [EnemyShots.Bullet, EnemyShots.DangerBullet, EnemyShots.DangerLob, EnemyShots.Grenade, EnemyShots.Missile]);
    }

    private static void ShootEffects(Studio studio)
    {
        studio.Game.StartManagers();
        Lighting.Current = OceanLight.Noon;
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 23f });
        camera.Transform.SetPose(new Vector3(0f, 4.5f, -FightDistance), Quaternion.Euler(2f, 0f, 0f));
        var coast = new Seascape(seed: 1);
        coast.AddOpenSea(0, 0);
        coast.AddSandBar(0, 0, width: 30, depth: 20);
        coast.AddTo(new SceneObject("Beach"));

        EffectDefinition[][] rows =
        [
            [Fx.SmallExplosion, Fx.Explosion, Fx.BigExplosion],
            [Fx.BulletHit, Fx.EnemyHit, Fx.Headshot, Fx.WoodHit, Fx.Splinters, Fx.Splash, Fx.Poof, Fx.Sparkle],
        ];
        foreach (var row in rows)
        {
            foreach (var (index, effect) in row.Index())
            {
                var rotation = row == rows[0] ? Quaternion.LookRotation(Vector3.Up) : Quaternion.Identity;
                effect.SpawnEffect(new Vector3(22f * ((index + .5f) / row.Length - .5f), 1.2f, 0f), rotation);
            }

            foreach (var (moment, seconds) in new[] { .07f, .2f, .4f }.Index())
            {
                studio.Game.RunSeconds(seconds);
                studio.Snap($"{row[0].SceneObject.Name}-{moment + 1}");
            }

            studio.Game.RunSeconds(2f);
        }
    }

    private static SceneItem[] TemplatesOf<T>(Type library) where T : SceneItem =>
        [.. library.GetProperties().Select(property => property.GetValue(null)).OfType<T>()];
}
