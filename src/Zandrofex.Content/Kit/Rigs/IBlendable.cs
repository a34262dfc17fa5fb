namespace Zandrofex.Content.Kit;

/// <summary>A kind of pose that a <see cref="Act{T}"/> can move between.</summary>
public interface IBlendable<T> where T : IBlendable<T>
{
    /// <summary>Not clamped: outside 0 to 1 it exaggerates.</summary>
    T Towards(T other, float t);
}
