namespace Zandrofex.Game.Missions;

/// <summary>Shows the rounds in the hero's weapon as a number and a bar, and a sign while he reloads.</summary>
public sealed class AmmoDisplay : Component
{
    private const float LowShare = 0.25f;
    private const float BarSharesPerSecond = 6f;

    public Label rounds = null!;

    /// <summary>Scaled along x, from its left end.</summary>
    public Transform bar = null!;
    public SceneObject reloadingSign = null!;
    public Colour lowColour = Colour.White;

    /// <summary>Extra scale of the number by the time since it changed.</summary>
    public Curve pulse = null!;

    private int shownRounds = -1;
    private float changeTime;

    protected override void OnLateUpdate()
    {
        if (Hero.GetHero().OrNull()?.Weapon is not { } weapon)
            return;

        var left = weapon.infiniteAmmo ? weapon.ammoMax : weapon.Ammo;
        if (left != shownRounds)
            (shownRounds, changeTime, rounds.Text) = (left, Time.RealTime, left.ToStringLookup());

        var share = (float)left / Math.Max(weapon.ammoMax, 1);
        rounds.Colour = share <= LowShare ? lowColour : Colour.White;
        rounds.Transform.LocalScale = new Vector3(1f + pulse.Evaluate(Time.RealTime - changeTime));
        bar.LocalScale = bar.LocalScale.WithX(MathF.MoveTowards(bar.LocalScale.X, share, BarSharesPerSecond * Time.RealDelta));
        reloadingSign.SetActive(weapon.Reloading);
    }
}
