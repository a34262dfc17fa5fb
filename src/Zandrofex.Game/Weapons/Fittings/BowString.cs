namespace Zandrofex.Game.Weapons;

/// <summary>Stretches one half of a bow's string to the arrow's end while the bow is drawn.</summary>
public sealed class BowString : Component
{
    /// <summary>One unit long, along its +Z.</summary>
    public Transform bowString = null!;
    public Transform arrorEnd = null!;
    public Transform defaultPoint = null!;
    public Weapon bow = null!;

    protected override void OnLateUpdate()
    {
        var point = (bow.TriggerAction == TriggerAction.Released ? defaultPoint : arrorEnd).Position;
        var parentScale = MathF.Abs(bowString.Parent?.WorldScale.X ?? 1f);
        var distance = Vector3.Distance(bowString.Position, point);
        if (parentScale < float.Epsilon || distance < float.Epsilon)
            return;

        bowString.LookAt(point);
        bowString.LocalScale = new Vector3(1f, 1f, distance / parentScale);
    }
}
