namespace Zandrofex.Content.Stages;

/// <summary>A spot that travels with the hero, measured from his feet.</summary>
public delegate Spot Abreast(double x, double y, double z);

// The verbs of a hero who is followed.
public sealed partial class Stage
{
    /// <summary>Runs on while the cues play in turn beside him. Whoever is left at the end falls behind.</summary>
    public Stage Pursued(Lane along, double metres, Func<Abreast, Cue[]> pursuit)
    {
        var site = SiteAhead();
        var pacer = site.AddObject(nameof(Pacer)).Add(new Pacer { lastX = (float)(Here.X + metres) });
        var cues = pursuit((x, y, z) => new Spot((x, y, z)) { Carrier = pacer.Transform });
        SideScript(nameof(Pursued), length: metres, endsWhenPassed: true).Play(site, cues);
        return Run(along, metres);
    }
}
