namespace Zandrofex.Game.Foundation;

/// <summary>Marks an object for two frames, and then removes itself.</summary>
public sealed class CheckFrame : Component
{
    public int frameCnt { get; private set; }

    protected override void OnUpdate()
    {
        if (++frameCnt >= 2)
            Remove();
    }
}
