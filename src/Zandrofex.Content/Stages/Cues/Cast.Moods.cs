namespace Zandrofex.Content.Stages;

// Cues that change how the stage looks, sounds and feels.
public static partial class Cast
{
    /// <summary>Draws the camera in to a spot and back, and holds the script for as long.</summary>
    public static Cue Focus(Spot on, double seconds = 2, double distance = 14) => new CustomCue((script, site) =>
    {
        var subject = site.AddObject("Focus", on.Position + (0, 1, 0)).Transform;
        var moment = new CameraFocusMomentParameters { subjects = [subject], duration = (float)seconds, distanceFromSubject = (float)distance };
        script.Add(new SequencedCameraFocusMoment { parameters = moment });
    });

    /// <summary>Turns sun, sky and haze into those of another time of day or weather, while the script goes on.</summary>
    public static Cue Mood(Lighting light, double seconds = 4) =>
        new CustomCue((script, site) => script.Show(site.AddObject("Mood").Add(new MoodChange { goal = light, seconds = (float)seconds }).SceneObject));

    public static Cue Music(AudioClip loop) => Step(() => new SequencedMusic { clip = loop, setAsDefaultTrack = true });

    public static Cue Sound(SoundEffectDefinition sound) =>
        new CustomCue((script, site) => script.Add(new SequencedSound { soundDefinition = sound }).Transform.Position = site.Origin);

    /// <summary>The downward pull from here on; 18 is usual. His jumps keep their power, and so go higher and farther under less.</summary>
    public static Cue Gravity(double pull) => Step(() => new SequencedGravity { gravity = Vector3.Down * (float)pull });
}
