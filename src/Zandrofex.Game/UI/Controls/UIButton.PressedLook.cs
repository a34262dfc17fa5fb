namespace Zandrofex.Game.UI;

public sealed partial class UIButton
{
    private static readonly ShaderProperty Press = "_Press";

    /// <summary>What shows the pressed look. Left empty, it becomes every renderer in the button.</summary>
    public Renderer[] Renderers = [];

    public bool pressedMaterialEnabled = true;
    public bool pressedOffsetOverride;
    public Vector3 pressedOffset;

    private readonly PropertyBlock pressedPropertyBlock = new();
    private readonly PropertyBlock defaultPropertyBlock = new();
    private bool looksPressed;

    public void InitialisePressedRenderers(bool reset)
    {
        if (reset || Renderers.Length == 0)
            Renderers = [.. GetAllInChildren<Renderer>(includeInactive: true)];
    }

    public void SetPressedMaterials(bool pressed)
    {
        if (!pressedMaterialEnabled)
            return;

        looksPressed = pressed;
        foreach (var renderer in Renderers)
        {
            // Merged into the renderer's values, so that a tint that another component gave it survives the press.
            foreach (var entry in (pressed ? pressedPropertyBlock : defaultPropertyBlock).Entries)
                renderer.OrNull()?.Block.SetVector(entry.Property, entry.Value);
        }
    }

    private void PreparePressedLook()
    {
        FillLook(pressedPropertyBlock, press: 1f);
        FillLook(defaultPropertyBlock, press: 0f);
        InitialisePressedRenderers(reset: false);
        SetPressedMaterials(false);
    }

    // A button that is switched off while it is held never hears of the release.
    private void ReleasePressedLook()
    {
        if (looksPressed)
            SetPressedMaterials(false);
    }

    private void FillLook(PropertyBlock block, float press)
    {
        block.SetFloat(Press, press);
        if (!pressedOffsetOverride)
            return;

        block.SetVector("_PressedOffset", pressedOffset);
        block.SetVector("_DropShadowOffset", pressedOffset);
        block.SetFloat("_PressedOffsetX", pressedOffset.X);
        block.SetFloat("_PressedOffsetY", pressedOffset.Y);
    }
}
