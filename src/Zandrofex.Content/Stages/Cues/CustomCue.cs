namespace Zandrofex.Content.Stages;

/// <summary>Whatever a function adds to the script or builds on the site. The steps that it adds must end by themselves.</summary>
public sealed record CustomCue(Action<Script, Site> Add) : Cue
{
    public override void AddTo(Script script, Site site) => Add(script.InTurn(Delay), site);
}
