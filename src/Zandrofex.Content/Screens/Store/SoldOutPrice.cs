namespace Zandrofex.Content.Screens;

/// <summary>Greys the price of a sold-out case, whose click does nothing, so that it no longer looks like something to buy.</summary>
public sealed class SoldOutPrice : Component
{
    public SceneObject soldOut = null!;
    public Renderer[] price = [];

    private bool greyed;

    protected override void OnLateUpdate()
    {
        if (greyed == soldOut.ActiveSelf)
            return;
        greyed = soldOut.ActiveSelf;
        foreach (var plate in price)
            plate.Block.SetFloat(ShaderProperty.GreyScalar, greyed ? 1f : 0f);
    }
}
