using static Zandrofex.Game.UI.UIElement;

namespace Zandrofex.Content.Kit;

/// <summary>Swells a button under the pointer, and greys it while it is disabled.</summary>
public sealed class ButtonLook : Component
{
    private const float SwellsPerSecond = 14f;

    public Transform body = null!;
    public float swell;

    private UIElement element = null!;
    private float hover;
    private bool grey;

    protected override void OnCreate() => element = Require<UIElement>();

    protected override void OnLateUpdate()
    {
        // The pointer hovers over everything under it, even behind a popup.
        var covered = UIPopupMananger.Covers(this);
        var wanted = element.State >= UIElementState.Hover && !covered ? 1f : 0f;
        if (hover != wanted && swell > 0f)
        {
            hover = MathF.MoveTowards(hover, wanted, SwellsPerSecond * Time.RealDelta);
            body.Scaled(1f + swell * hover);
        }

        if (grey == element.IsDisabled)
            return;
        grey = element.IsDisabled;
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Block.SetFloat(ShaderProperty.GreyScalar, grey ? 1f : 0f);
    }
}
