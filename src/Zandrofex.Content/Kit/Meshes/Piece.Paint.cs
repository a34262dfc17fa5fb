namespace Zandrofex.Content.Kit;

public readonly partial struct Piece
{
    /// <summary>Repaints the faces that pass a test of their centre and normal.</summary>
    public Piece Painted(Colour colour, Func<Vector3, Vector3, bool> where)
    {
        foreach (ref var face in Faces)
        {
            var corners = model.CornersOf(face);
            var centre = Vector3.Zero;
            foreach (ref var corner in corners)
                centre += corner.Position / corners.Length;
            if (!where(centre, corners[0].Normal))
                continue;
            foreach (ref var corner in corners)
                corner.Colour = colour;
        }

        return this;
    }

    /// <summary>Repaints the faces whose centres lie between two heights.</summary>
    public Piece Banded(Colour colour, double fromY, double toY) => Painted(colour, (centre, _) => centre.Y >= fromY && centre.Y <= toY);

    /// <summary>Repaints every other one of so many wedges about Y: parasols, beach balls, lifebuoys.</summary>
    public Piece Segmented(Colour colour, int wedges) =>
        Painted(colour, (centre, _) => (int)Math.Round((Math.Atan2(centre.X, centre.Z) / Math.Tau + 1) * wedges) % 2 == 0);

    /// <summary>Covers the faces that slope by less than <paramref name="degrees"/>: grass, snow, dust.</summary>
    public Piece Topped(Colour colour, double degrees = 42)
    {
        var level = Math.Cos(double.DegreesToRadians(degrees));
        return Painted(colour, (_, normal) => normal.Y > level).Jittered(0.03);
    }

    /// <summary>Works out each corner's colour from its position and its colour so far.</summary>
    public Piece Tinted(Func<Vector3, Colour, Colour> tint)
    {
        foreach (ref var corner in Corners)
            corner.Colour = tint(corner.Position, corner.Colour);
        return this;
    }

    /// <summary>Blends into another colour towards the top.</summary>
    public Piece Fading(Colour top)
    {
        var bounds = Bounds;
        return Tinted((at, colour) => Colour.Lerp(colour, top, MathF.InverseLerp(bounds.Min.Y, bounds.Max.Y, at.Y)));
    }

    /// <summary>Darker below 1, brighter above.</summary>
    public Piece Shaded(double brightness) => Tinted((_, colour) => colour.Shaded((float)brightness));

    /// <summary>Makes the whole piece a little lighter or darker, so that planks and bricks differ.</summary>
    public Piece Varied(double amount = 0.06) => Shaded(1 + model.Within(amount));

    /// <summary>Makes each face a little lighter or darker.</summary>
    public Piece Jittered(double amount = 0.04)
    {
        foreach (ref var face in Faces)
        {
            var brightness = (float)(1 + model.Within(amount));
            foreach (ref var corner in model.CornersOf(face))
                corner.Colour = corner.Colour.Shaded(brightness);
        }

        return this;
    }

    /// <summary>Leaves out the darkening towards the foot.</summary>
    public Piece Even()
    {
        foreach (ref var face in Faces)
            face.EvenlyShaded = true;
        return this;
    }

    /// <summary>Shows its own colour whatever the light: eyes, lamps, fire.</summary>
    public Piece Glowing()
    {
        foreach (ref var face in Faces)
            face.Glows = true;
        return Even();
    }
}
