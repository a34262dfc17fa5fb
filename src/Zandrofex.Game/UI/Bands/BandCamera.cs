namespace Zandrofex.Game.UI;

/// <summary>The camera that draws one band, and nothing while a screen that stands hides that band (<see cref="MenuHides"/>).</summary>
public sealed class BandCamera : Component
{
    private static readonly List<BandCamera> cameras = [];
    private static readonly int[] hiders = new int[UIBands.Order.Count];

    public UIBand band;

    internal static void Hide(UIBand band, bool hide)
    {
        hiders[(int)band] += hide ? 1 : -1;
        foreach (var camera in cameras.Where(camera => camera.band == band))
            camera.Apply();
    }

    protected override void OnCreate()
    {
        cameras.Add(this);
        Apply();
    }

    protected override void OnDestroy() => cameras.Remove(this);

    private void Apply() => Require<Camera>().Enabled = hiders[(int)band] <= 0;
}
