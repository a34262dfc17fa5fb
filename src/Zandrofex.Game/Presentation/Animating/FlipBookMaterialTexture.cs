/*
 * Asks the flip book on each update for the frame at the time since the start, and sets it in the
 * renderer's property block. CurrentTime serves for both the start and the present, so the two
 * come from the same clock as long as realTime stays as it is.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Plays a flip book on one renderer, leaving its material alone.</summary>
public sealed class FlipBookMaterialTexture : Component
{
    public FlipBookAnimation? flipBookAnimation;
    public string textureProperty = "_MainTex";

    /// <summary>Despite its name: set, the book follows game time; clear, real time.</summary>
    public bool realTime;

    public Renderer? Renderer;

    private ShaderProperty texturePropertyId;
    private float startTime;

    public float CurrentTime => realTime ? Time.GameTime : Time.RealTime;

    protected override void OnCreate()
    {
        if (!Renderer.Exists())
        {
            Log.Warning(SceneObject.Name + " GetComponent<Renderer>()");
            Renderer = Get<Renderer>();
        }

        texturePropertyId = textureProperty;
        startTime = CurrentTime;
        // Shows a frame without waiting for the first update. It needs the property id and start
        // time set above.
        OnUpdate();
    }

    /// <summary>
    /// Enabling plays the book from its beginning again.
    /// </summary>
    protected override void OnEnable() => startTime = CurrentTime;

    protected override void OnUpdate()
    {
        if (!flipBookAnimation.Exists())
            return;

        if (flipBookAnimation.GetFrame(CurrentTime - startTime) is { } frame)
            Renderer.OrNull()?.Block.SetTexture(texturePropertyId, frame);
        else
            Log.Error("null frame in animation");
    }
}
