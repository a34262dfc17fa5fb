namespace Zandrofex.Platform.Animation;

/// <summary>Mixes motions by one or two float parameters. They play in step, whatever their lengths, and may be trees themselves.</summary>
public sealed class BlendTree : Motion
{
    private const float Negligible = 1e-4f;

    private readonly AnimatorKey x;
    private readonly AnimatorKey? y;
    private readonly (Vector2 At, Motion Motion)[] children;

    /// <summary>Motions along a line. Beyond its ends the outermost one plays.</summary>
    public BlendTree(string parameter, params (float At, Motion Motion)[] children)
    {
        x = parameter;
        this.children = [.. children.Select(child => (new Vector2(child.At, 0f), child.Motion))];
    }

    /// <summary>Motions scattered over a plane.</summary>
    public BlendTree(string xParameter, string yParameter, params (float X, float Y, Motion Motion)[] children)
    {
        x = xParameter;
        y = yParameter;
        this.children = [.. children.Select(child => (new Vector2(child.X, child.Y), child.Motion))];
    }

    public override IEnumerable<AnimationClip> Clips => children.SelectMany(child => child.Motion.Clips);

    internal override void Collect(Animator animator, float weight, List<WeightedClip> clips)
    {
        var point = new Vector2(animator.GetFloat(x), y is { } second ? animator.GetFloat(second) : 0f);
        Span<float> influences = stackalloc float[children.Length];
        var total = 0f;
        for (var i = 0; i < children.Length; i++)
            total += influences[i] = Influence(children[i].At, point);
        for (var i = 0; i < children.Length; i++)
        {
            if (influences[i] > 0f)
                children[i].Motion.Collect(animator, weight * influences[i] / total, clips);
        }
    }

    /// <summary>1 at the child's own place, falling to 0 on the way to any other child.</summary>
    private float Influence(Vector2 place, Vector2 point)
    {
        var influence = 1f;
        foreach (var (other, _) in children)
        {
            if (other != place)
                influence = MathF.Min(influence, 1f - Vector2.Dot(point - place, other - place) / Vector2.DistanceSquared(other, place));
        }

        return influence > Negligible ? influence : 0f;
    }
}
