namespace Zandrofex.Game.Weapons;

/// <summary>The music and the flash with which power-ups announce themselves.</summary>
internal static class PowerUpShow
{
    private static MusicController? Music => AudioController.GetInstance()?.musicSource;

    public static void SpawnOnChest(SceneObject? effect, Hero hero)
    {
        if (effect.Exists())
            EffectManager.SpawnEffect(effect, (hero.GetAttachPoint(HeroAttachPointId.Chest) ?? hero.Transform).Position, Quaternion.Identity);
    }

    public static void StartMusic(AudioClip? track)
    {
        if (track is not null)
            Music?.CutToNewTrack(track, loop: true);
    }

    /// <summary>Leaves alone a track that has taken over meanwhile.</summary>
    public static void EndMusic(AudioClip? track)
    {
        if (track is not null && Music is { } music && music.CurrentTrack == track)
            music.FadeInDefaultTrackImediate();
    }
}
