/*
 * Keeps a fixed set of nodes, four ordinary ones and a boss, and shows as many as a run needs.
 * OnCreate builds them once under centerTransform, and DisplayLevels picks and places those for
 * the current run. The clip methods then go through Play, which looks up its index in the list
 * DisplayLevels filled, so that call has to come first. While the panel is enabled the music is
 * set to its own volume, and disabling restores it.
 */
namespace Zandrofex.Game.UI;

/// <summary>Lays out the levels of a survival run and plays their clips. Each call gives the seconds that are worth waiting for it.</summary>
public sealed class SurvivalProgressPanel : Component
{
    private const int MostLevelsBeforeTheBoss = 4;
    private const float MusicDecibels = -7f;

    public SurvivalLevelNode levelNodePrefab = null!;
    public SurvivalLevelNode bossLevelNodePrefab = null!;
    public Transform centerTransform = null!;
    public SceneObject? completeTitle;
    public SceneObject? failedTitle;
    public float spacing = 2.5f;

    private readonly List<SurvivalLevelNode> levels = [];
    /// <summary>
    /// The nodes of the run on show, in order, with the boss last. In a run of three, index 2 is
    /// the boss and not the third ordinary node.
    /// </summary>
    private readonly List<SurvivalLevelNode> displayedLevels = [];
    private SurvivalLevelNode boss = null!;

    public void HideLevels()
    {
        levels.ForEach(node => node.SetShown(false));
        boss.SetShown(false);
    }

    public float DisplayLevels(int count, int currentLevel)
    {
        HideLevels();
        displayedLevels.Clear();
        // Takes count - 1 ordinary nodes, of which there are four, so a run of up to five levels
        // gets a node for each level.
        displayedLevels.AddRange(levels.Take(count - 1).Append(boss));
        var longest = 0f;
        foreach (var (index, node) in displayedLevels.Index())
        {
            node.SetShown(true);
            longest = MathF.Max(longest, node.SetLevelIndex(index, currentLevel, displayedLevels.Count));
        }

        // Ordinary nodes keep the places AddNode gave them; only the boss moves to the end. Three
        // levels at spacing 2.5 put it at 5, and the row shifts left by half of that. The shift is
        // multiplied by the scale because it is measured in the parent's space: at scale 0.5 it is
        // 1.25.
        var length = spacing * (count - 1);
        boss.Transform.LocalPosition = Vector3.UnitX * length;
        centerTransform.LocalPosition = Vector3.UnitX * (-length / 2f * centerTransform.LocalScale.X);
        return longest;
    }

    /// <summary>
    /// Gives a quarter of the clip's time, so a caller that waits for it goes on while the clip is
    /// still playing.
    /// </summary>
    public float FillConnector(int index) => Play(index, node => node.connectorFillClip) / 4f;

    public float LevelComplete(int index) => Play(index, node => node.completeAnimation) / 2f;

    public float LevelSelect(int index) => Play(index, node => node.selectedAnimation) / 2f;

    public float LevelDeath(int index) => Play(index, node => node.failedAnimation);

    public void ShowTitle(bool complete)
    {
        completeTitle.SetShown(complete);
        failedTitle.SetShown(!complete);
    }

    protected override void OnCreate()
    {
        for (var index = 0; index < MostLevelsBeforeTheBoss; index++)
            levels.Add(AddNode(levelNodePrefab, index));
        boss = AddNode(bossLevelNodePrefab, MostLevelsBeforeTheBoss);
    }

    protected override void OnEnable()
    {
        HideTitles();
        AudioMixerController.SetMusicMixerVolumeStatic(MusicDecibels);
    }

    protected override void OnDisable()
    {
        HideTitles();
        AudioMixerController.RestoreMusicMixerVolumeStatic();
        HideLevels();
    }

    private SurvivalLevelNode AddNode(SurvivalLevelNode template, int index)
    {
        var node = template.Instantiate(centerTransform);
        // Comes before the placing, since it would wipe out the position set next.
        node.Transform.ResetLocalPose();
        node.Transform.LocalPosition = Vector3.UnitX * (spacing * index);
        node.SceneObject.SetLayerRecursively(centerTransform.SceneObject.Layer);
        return node;
    }

    private void HideTitles()
    {
        completeTitle.SetShown(false);
        failedTitle.SetShown(false);
    }

    private float Play(int index, Func<SurvivalLevelNode, AnimationClip> clipOf)
    {
        // A negative index, or one past the end, finds no node: it is logged and gives 0, so the
        // caller has nothing to wait for.
        if (displayedLevels.ElementAtOrDefault(index) is { } node)
            return node.Play(clipOf(node));

        Log.Warning("level index out of range");
        return 0f;
    }
}
