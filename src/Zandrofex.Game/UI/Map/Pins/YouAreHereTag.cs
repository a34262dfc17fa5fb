namespace Zandrofex.Game.UI;

public enum YouAreHereTagSide
{
    Left,
    Right,
}

/// <summary>The arrow beside the highest unlocked level.</summary>
public sealed class YouAreHereTag : Component
{
    private const float Beside = 0.35f;
    private const float Scale = 0.75f;

    public Animator animator = null!;
    public Transform leftSide = null!;
    public Transform rightSide = null!;

    /// <summary>The level that the tag was last shown beside.</summary>
    public MapLevelSelector? Level { get; private set; }

    private bool showing;

    public void Show(MapLevelSelector? selector)
    {
        if (!selector.Exists())
        {
            Hide();
            return;
        }

        Level = selector;
        var onRight = selector.youAreHereTagSide == YouAreHereTagSide.Right;
        leftSide.SceneObject.SetActive(!onRight);
        rightSide.SceneObject.SetActive(onRight);
        animator.Play("On");
        showing = true;
        Transform.SetPose(selector.Transform.Position + Vector3.UnitX * (onRight ? Beside : -Beside), selector.Transform.Rotation);
        Transform.LocalScale = new Vector3(Scale);
    }

    /// <summary>A tag that is already down goes straight to the end of its exit, so that it does not flash up.</summary>
    public void Hide()
    {
        animator.Play("Off", 0, showing ? 0f : 1f);
        showing = false;
    }

    protected override void OnDisable() => showing = false;
}
