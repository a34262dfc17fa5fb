namespace Zandrofex.Game.Levels;

/// <summary>Marks the start of a section in the log.</summary>
public sealed class ActionHeadingDisplay : OneShotStep
{
    public Headings heading;

    public enum Headings
    {
        ID_ACTION,
        ID_RESCUE,
        ID_RUN_N_GUN,
    }

    protected override void Act() => ShowHeading();

    private void ShowHeading() => Log.Info(heading.ToString());
}
