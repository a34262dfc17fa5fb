namespace Zandrofex.Playtest;

/// <summary>The most enemies alive and particles shown at once, counted between frames, to find a world's heaviest fight.</summary>
internal sealed class Census
{
    private const int FramesBetweenCounts = 15;

    private int frames;

    public int MostEnemies { get; private set; }

    public int MostParticles { get; private set; }

    public void Count()
    {
        if (frames++ % FramesBetweenCounts != 0)
            return;
        MostEnemies = Math.Max(MostEnemies, SceneObject.FindComponents<Enemy>().Count(enemy => enemy.IsAlive));
        MostParticles = Math.Max(MostParticles, SceneObject.FindComponents<ParticleSystem>().Sum(system => system.Count));
    }
}
