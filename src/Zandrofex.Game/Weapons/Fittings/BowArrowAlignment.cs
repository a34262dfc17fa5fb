namespace Zandrofex.Game.Weapons;

/// <summary>Rests a nocked arrow on its bow.</summary>
public sealed class BowArrowAlignment : Component
{
    public Transform arrow = null!;
    public Transform bow = null!;

    protected override void OnLateUpdate()
    {
        if (arrow.SceneObject.ActiveSelf)
            arrow.LookAt(bow.Position);
    }
}
