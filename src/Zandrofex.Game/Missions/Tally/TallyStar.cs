/*
 * Draws one medal at a given fill by moving, scaling and cropping a quad, and swaps its shader and
 * colour when it is full. SetFill only draws, while Fill also plays the animation and sound on the
 * step that completes the progress. Both rely on Initialise having stored the full look before the
 * first swap.
 */
namespace Zandrofex.Game.Missions;

/// <summary>A medal of the tally, which fills from the bottom and rings when it is full.</summary>
public sealed class TallyStar : Component
{
    private const float LeastVisibleFill = 0.01f;

    /// <summary>A quad one unit high about its origin.</summary>
    public Renderer starRenderer = null!;
    public Animator Animator = null!;
    public AnimationClip starFilledAnimation = null!;
    public Shader notFilledShader = Shader.UI;
    public float notFilledAlpha = 1f;

    private readonly PropertyBlock notFilled = new();
    private readonly PropertyBlock filled = new();
    private Shader filledShader;
    private float previousProgress;
    private bool initialised;

    public SoundEffectDefinition? medalFilledSound { get; set; }

    public bool Filled { get; private set; }

    public void SetFill(float percentage)
    {
        // The fill may be set before OnCreate has run, so the setup is ensured here.
        Initialise();
        Filled = percentage >= 1f;
        starRenderer.Enabled = percentage > LeastVisibleFill;
        if (!starRenderer.Enabled)
            return;

        var quad = starRenderer.Transform;
        // Keeps the bottom edge at -0.5: at half fill the centre is at -0.25 and the height 0.5,
        // so the quad spans -0.5 to 0. The texture is scaled alike, which crops the picture
        // instead of squashing it.
        quad.LocalPosition = quad.LocalPosition.WithY(percentage * 0.5f - 0.5f);
        quad.LocalScale = new Vector3(1f, percentage, 1f);
        starRenderer.Material.MainTextureScale = new Vector2(1f, percentage);
        starRenderer.Material.Shader = Filled ? filledShader : notFilledShader;
        starRenderer.SetBlock(Filled ? filled : notFilled);
    }

    /// <summary>A full medal rings once, as <paramref name="progress"/> reaches 1.</summary>
    public void Fill(float percentage, float progress)
    {
        SetFill(percentage);
        if (Filled && progress >= 1f && previousProgress < 1f)
        {
            Animator.Play(starFilledAnimation);
            SoundEffectManager.Play(medalFilledSound);
        }

        previousProgress = progress;
    }

    protected override void OnCreate() => Initialise();

    protected override void OnEnable()
    {
        // Starts at the end of the clip, so the medal rests in its final pose instead of animating
        // when it appears.
        Animator.Play(starFilledAnimation, 0, 1f);
        previousProgress = 0f;
    }

    private void Initialise()
    {
        if (initialised)
            return;

        initialised = true;
        // Must be read once only, before SetFill replaces it; a later read could take the shader
        // of an unfilled medal for the full one.
        filledShader = starRenderer.Material.Shader;
        filled.SetColour(ShaderProperty.Color, Colour.White);
        notFilled.SetColour(ShaderProperty.Color, Colour.White.WithAlpha(notFilledAlpha));
    }
}
