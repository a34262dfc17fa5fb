namespace Zandrofex.Content.Screens;

/// <summary>A briefing has no number and no medals, so its pin shows a word instead.</summary>
public sealed class BriefingPinLook : Component
{
    public Label number = null!;
    public SceneObject mission = null!;
    public SceneObject briefing = null!;

    protected override void OnStart()
    {
        mission.SetActive(number.Text != "0");
        briefing.SetActive(!mission.ActiveSelf);
    }
}
