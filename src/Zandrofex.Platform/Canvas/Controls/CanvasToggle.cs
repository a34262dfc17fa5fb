namespace Zandrofex.Platform.Canvas;

/// <summary>A tick box. It announces every change, whether by the player or by code.</summary>
public sealed class CanvasToggle : Component, IPointerListener
{
    [Authored] private bool isOn;

    public event Action<bool>? Changed;

    [field: Authored] public CanvasCall? OnChange { get; set; }

    /// <summary>Active while the toggle is on.</summary>
    [field: Authored] public SceneObject? Tick { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            ShowTick();
            if (IsCreated)
                OnChange?.Send(value);
            Changed?.Invoke(value);
        }
    }

    void IPointerListener.OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnEnable() => ShowTick();

    private void ShowTick() => Tick.OrNull()?.SetActive(isOn);
}
