namespace Zandrofex.Game.Heroes;

/// <summary>Blends the camera to a section's settings.</summary>
public sealed class HeroCameraAnimationTrigger : HeroEnvironmentTrigger
{
    public string CameraTriggerName = "";
    public bool canBeExhusted;

    /// <summary>Settings shared with other volumes, in place of its own.</summary>
    public HeroCameraSettings? proxySettings;

    public HeroCameraSettingsData cameraSettings = new();

    private bool exhusted;

    public HeroCameraAnimationTrigger() => OnEveryFiring(Trigger);

    public HeroCameraSettingsData Setting => proxySettings.OrNull()?.settings ?? cameraSettings;

    public void Trigger(Hero hero)
    {
        if (exhusted)
            return;
        exhusted = canBeExhusted;
        HeroCamera.Instance?.CrossFade(Setting);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cameraSettings.TriggerTransform = Transform;
    }
}
