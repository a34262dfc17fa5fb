namespace Zandrofex.Platform.Animation;

/// <summary>One animator's replacements for its controller's clips, by the name of the placeholder.</summary>
public sealed class ClipOverrides
{
    private readonly Dictionary<string, AnimationClip> replacements = [];
    private readonly Animator owner;

    internal ClipOverrides(Animator owner) => this.owner = owner;

    /// <summary>Null stands for the placeholder itself.</summary>
    public AnimationClip? this[string placeholder]
    {
        get => replacements.GetValueOrDefault(placeholder);
        set
        {
            if (value is null)
                replacements.Remove(placeholder);
            else
                replacements[placeholder] = value;
            owner.Wake();
        }
    }
}
