namespace Zandrofex.Platform.Animation;

/// <summary>Names a state, parameter or transition. A text, its <see cref="Animator.Hash"/> and a clip of that name all convert to it.</summary>
public readonly struct AnimatorKey
{
    private readonly string? name;

    private AnimatorKey(int hash, string? name) => (Hash, this.name) = (hash, name);

    public int Hash { get; }

    public static implicit operator AnimatorKey(string name) => new(Animator.Hash(name), name);

    public static implicit operator AnimatorKey(int hash) => new(hash, null);

    public static implicit operator AnimatorKey(AnimationClip clip) => clip.Name;

    public override string ToString() => name ?? $"#{Hash}";
}
