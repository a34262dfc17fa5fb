namespace Zandrofex.Platform.Particles;

/// <summary>Particles that a playing system emits all at once, some seconds into each of its cycles.</summary>
public readonly record struct ParticleBurst(int MinCount, int MaxCount, float Time = 0f);
