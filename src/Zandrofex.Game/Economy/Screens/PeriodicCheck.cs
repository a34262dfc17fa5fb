namespace Zandrofex.Game.Economy;

/// <summary>Looks at something slow, such as the date, in its first frame and then once in many.</summary>
public abstract class PeriodicCheck : Component
{
    private const float UsualPeriod = 30f;

    /// <summary>The period, which each frame advances by one physics step however long it took.</summary>
    public float CDTimeLater = UsualPeriod;

    private float nowCDTime = UsualPeriod;

    protected abstract void Check();

    protected override void OnUpdate()
    {
        nowCDTime += Time.FixedStep;
        if (nowCDTime <= CDTimeLater)
            return;
        Check();
        nowCDTime = 0f;
    }
}
