namespace Zandrofex.Content.Kit;

// Each of these returns the piece together with its copies, so it must be the last thing added to the model.
public readonly partial struct Piece
{
    private Piece WithCopies => new(model, first, model.Faces.Length);

    /// <summary>Adds the reflection across X. What is on a right-hand bone is copied to the left-hand one, and the reverse.</summary>
    public Piece Mirrored()
    {
        foreach (ref var face in Latest().Copy().Scaled(-1, 1, 1).Faces)
            face.Bone = face.Bone is null ? null : Bone.Opposite(face.Bone);
        return WithCopies;
    }

    /// <summary>Adds the reflection across Z.</summary>
    public Piece MirroredZ()
    {
        Latest().Copy().Scaled(1, 1, -1);
        return WithCopies;
    }

    /// <summary>Makes a row of <paramref name="count"/>, a step apart.</summary>
    public Piece Repeated(int count, double x, double y, double z)
    {
        Latest();
        for (var i = 1; i < count; i++)
            Copy().At(x * i, y * i, z * i);
        return WithCopies;
    }

    /// <summary>Makes a circle of <paramref name="count"/> about Y.</summary>
    public Piece Around(int count)
    {
        Latest();
        for (var i = 1; i < count; i++)
            Copy().Turned(0, 360.0 * i / count, 0);
        return WithCopies;
    }

    /// <summary>Gives a sheet a back, which is lit like its front so that leaves and cloth seem to let light through.</summary>
    public Piece TwoSided()
    {
        const double BackShade = 0.8;
        Latest().Copy().Rewound().Shaded(BackShade);
        return WithCopies;
    }

    private Piece Copy() => model.Copy(model, first, end);

    private Piece Latest() => end == model.Faces.Length
        ? this
        : throw new InvalidOperationException("Only the piece that was added last can be copied; use Model.Group.");
}
