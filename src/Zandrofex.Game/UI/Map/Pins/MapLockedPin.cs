namespace Zandrofex.Game.UI;

/// <summary>How many more medals it takes to unlock the level that is next in line, while it takes any.</summary>
public sealed class MapLockedPin : MapPin
{
    public override void OnUnlockChanged()
    {
        // A level that has the medals it needs is about to open, and a lock asking for none would say otherwise.
        Applies = !selector.IsUnlocked && selector.IsNextInLine && selector.MissingMedals > 0;
        if (showing && !Applies)
            Hide();
        else if (!showing && Applies)
            Show();
    }

    protected override IEnumerable<string> FlagsToWatch() =>
        selector.previousLevel is { } previous ? [selector.levelDefinition.unlockId, previous.levelDefinition.completeId] : [selector.levelDefinition.unlockId];

    protected override void Fill() => number.Text = LocalisationManager.GetLocalisedString("ID_MEDAL_REQUIRED_UNLOCK", selector.MissingMedals.ToStringLookup());

    protected override void Face(Camera camera) => Transform.FaceAwayFrom(camera);
}
