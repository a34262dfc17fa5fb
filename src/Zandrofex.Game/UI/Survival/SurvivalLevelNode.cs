namespace Zandrofex.Game.UI;

/// <summary>One level in the row that shows how far a survival run has come. Its animator's states are named after its clips.</summary>
public sealed class SurvivalLevelNode : Component
{
    public Label levelCounter = null!;

    /// <summary>The bar that leads from the node before. It and the background are one unit wide when full.</summary>
    public Renderer connector = null!;

    public Renderer background = null!;
    public Animator Animator = null!;
    public AnimationClip completeAnimation = null!;
    public AnimationClip selectedAnimation = null!;
    public AnimationClip failedAnimation = null!;
    public AnimationClip defaultFilled = null!;
    public AnimationClip defaultSelected = null!;
    public AnimationClip defaultUnfilled = null!;
    public AnimationClip connectorFillClip = null!;
    public SoundEffectDefinition completeSound = null!;
    public SoundEffectDefinition selectedSound = null!;
    public SoundEffectDefinition failedSound = null!;
    public float connectorFill;
    public float backgroundFill;

    private int levelIndex;
    private int levelCount;

    /// <summary>Gives the length of the clip that it starts.</summary>
    public float SetLevelIndex(int levelIndex, int currentLevel, int levelCount)
    {
        (this.levelIndex, this.levelCount) = (levelIndex, levelCount);
        SoundEffectDefinition.ResetClipSelection(completeSound);
        connector.Transform.Parent?.SceneObject.SetActive(levelIndex > 0);
        levelCounter.Text = LocalisationManager.GetLocalisedString("ID_SURVIVAL_LEVEL_COUNTER", (levelIndex + 1).ToStringLookup());
        return Play(levelIndex < currentLevel ? defaultFilled : levelIndex == currentLevel ? defaultSelected : defaultUnfilled);
    }

    /// <summary>Each later level sounds higher.</summary>
    public void PlayCompletedSound()
    {
        var along = levelCount > 1 ? Math.Clamp(levelIndex / (levelCount - 1f), 0f, 1f) : 0f;
        SoundEffectManager.Play(completeSound, SceneObject)?.Pitch = completeSound.pitchRange.Lerp(along);
    }

    public void PlaySelectedSound() => SoundEffectManager.PlayUISound(selectedSound);

    public void PlayFailedSound() => SoundEffectManager.PlayUISound(failedSound);

    internal float Play(AnimationClip clip)
    {
        Animator.Play(clip, 0, 0f);
        return clip.Length;
    }

    protected override void OnLateUpdate()
    {
        Fill(background, backgroundFill);
        Fill(connector, connectorFill);
    }

    /// <summary>The bar grows from its left end, and its texture is not stretched.</summary>
    private static void Fill(Renderer bar, float fill)
    {
        bar.Transform.LocalPosition = bar.Transform.LocalPosition.WithX((fill - 1f) / 2f);
        bar.Transform.LocalScale = new Vector3(fill, 1f, 1f);
        bar.Material.MainTextureScale = new Vector2(fill, 1f);
    }
}
