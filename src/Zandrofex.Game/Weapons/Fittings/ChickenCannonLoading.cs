namespace Zandrofex.Game.Weapons;

/// <summary>Shows the next chicken while it is being stuffed into the cannon.</summary>
public sealed class ChickenCannonLoading : Component
{
    public Weapon weapon = null!;
    public Renderer loadingChickenRenderer = null!;

    public void OnReloadingChanged() => loadingChickenRenderer.SceneObject.SetActive(weapon.Reloading);

    protected override void OnStart()
    {
        weapon.onReloadingChanged += OnReloadingChanged;
        OnReloadingChanged();
    }
}
