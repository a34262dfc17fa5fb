namespace Zandrofex.Content.Screens;

/// <summary>Swaps a browser's equip button for a word while it shows what the hero already wears.</summary>
public sealed class WornMark : Component
{
    public CostumeItemPanel browser = null!;
    public SceneObject button = null!;
    public SceneObject mark = null!;

    protected override void OnLateUpdate()
    {
        var worn = browser.CurrentItem?.IsEquipped() == true;
        button.SetActive(!worn);
        mark.SetActive(worn);
    }
}
