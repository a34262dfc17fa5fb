namespace Zandrofex.Content.Stages;

// The verb for scenery that spans many others.
public sealed partial class Stage
{
    /// <summary>
    /// Lays a course, and then builds one unbroken stretch of scenery beside it: a town, a cave, a hull. The scenery stands at the
    /// height at which the course ends, and a course that begins with a ladder has it from the ladder's top.
    /// </summary>
    public Stage Amid(Action<Site, double> surroundings, Action<Stage> course)
    {
        var (start, height) = (Here.X, Here.Y);
        course(this);
        if (Here.Y > height)
            start += (float)(Clearance + ArmsLength);
        surroundings(SiteAhead(start - Here.X), Here.X - start);
        return this;
    }
}
