namespace Zandrofex.Game.Weapons;

/// <summary>A special ability that must recharge. What it does is up to the kind on the same object.</summary>
public sealed class PowerUp : Component
{
    private const float LongAgo = -1000f;
    private const float TestRechargeTime = 5f;

    /// <summary>Shortens the recharge while the game is staged for authoring.</summary>
    public static bool testPowerups;

    public float rechargeTime = 30f;

    private float activatedTime = -100f;

    public event Action? onActivate;
    public event Action? onReset;
    public event Action? onInitialise;

    /// <summary>Set by the kind while it would be of no use.</summary>
    public bool BlockActivate { get; set; }

    public float GetRechargeTimeLeft() => activatedTime + (testPowerups && App.IsEditor ? TestRechargeTime : rechargeTime) - Time.GameTime;

    public bool CanActivate() => !BlockActivate && GetRechargeTimeLeft() <= 0f;

    /// <summary>Once a level, when the hero exists.</summary>
    public void Initialise()
    {
        activatedTime = LongAgo;
        onInitialise?.Invoke();
    }

    public void Activate()
    {
        if (!CanActivate())
            return;

        activatedTime = Time.GameTime;
        onActivate?.Invoke();
    }

    public void Reset()
    {
        activatedTime = LongAgo;
        BlockActivate = false;
        onReset?.Invoke();
    }
}
