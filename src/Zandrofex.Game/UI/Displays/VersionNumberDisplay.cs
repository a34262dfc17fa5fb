/*
 * Writes the long version string into its label once, on creation.
 */
namespace Zandrofex.Game.UI;

/// <summary>Shows the game's version.</summary>
public sealed class VersionNumberDisplay : Component
{
    public Label versionText = null!;

    protected override void OnCreate() => versionText.Text = ApplicationVariables.LongVersion;
}
