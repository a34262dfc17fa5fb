namespace Zandrofex.Content.Screens;

/// <summary>Writes the score that each medal of the tally asks for, and lights up those that are won.</summary>
public sealed class MedalRow : Component
{
    public Place[] places = [];

    protected override void OnEnable()
    {
        if (LevelController.CurrentLevel is not { } level)
            return;

        foreach (var (place, score) in places.Zip([level.targetScore1, level.targetScore2, level.targetScore3]))
            place.target.Text = score.ToString(ShopTexts.Grouped);
    }

    protected override void OnLateUpdate()
    {
        foreach (var place in places)
            place.rays.SetActive(place.medal.Filled);
    }

    public sealed class Place
    {
        public TallyStar medal = null!;
        public SceneObject rays = null!;
        public Label target = null!;
    }
}
