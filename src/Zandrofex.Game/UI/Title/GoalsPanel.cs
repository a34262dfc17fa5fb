namespace Zandrofex.Game.UI;

/// <summary>Holds the parts of a display of one goal.</summary>
public sealed class GoalsPanel : Component
{
    public Animator? animator;
    public AnimationClip? onAnimation;
    public AnimationClip? offAnimation;
    public AnimationClip? goalAwarded;
    public Label? goalDescription;
}
