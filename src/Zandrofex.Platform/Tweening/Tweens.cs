/*
 * Holds the list of tweens that Run advances once a frame. A tween adds itself through Add when it
 * is made or restarted, and leaves the list at the end of a Run that finds it dead. Tweens put
 * into a sequence are killed for this reason: they drop out here, and the sequence moves them
 * instead.
 */
namespace Zandrofex.Platform.Tweening;

/// <summary>Runs the living tweens, and starts the common ones.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds, Vector3.Lerp);

    public static Tween TweenScale(this Transform target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    public static Tween TweenPosition(this Transform target, Vector3 to, float seconds) =>
        Tween.To(target, () => target.Position, value => target.Position = value, to, seconds, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float seconds) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds, Vector3.Lerp);

    /// <summary>Stops every tween with this tag where it is, without completing it.</summary>
    public static void Kill(object tag)
    {
        foreach (var tween in Running)
        {
            // Compares by equality, so equal strings match even if they are different objects.
            if (tag.Equals(tween.Tag))
                tween.Kill();
        }
    }

    internal static void Add(Tween tween)
    {
        // A tween restarted from its own completion is still listed, and a second entry would
        // advance it twice a frame.
        if (!Running.Contains(tween))
            Running.Add(tween);
    }

    internal static void Run()
    {
        // Those that a completion starts wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception failure)
            {
                // Killed so that it does not throw again in each later frame. The other tweens
                // still run.
                Running[i].Kill();
                Log.Exception(failure, "A tween");
            }
        }

        Running.RemoveAll(tween => !tween.IsAlive);
    }
}
