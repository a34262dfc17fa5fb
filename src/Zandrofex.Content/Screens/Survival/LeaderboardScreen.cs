namespace Zandrofex.Content.Screens;

/// <summary>The list of today's survival scores.</summary>
public static class LeaderboardScreen
{
    private const float RowWidth = 660f, ListHeight = 360f;

    public static SceneObject Popup => field ??= Panel.Popup(Constants.Popups.LeaderboardPopup, "ID_LEADERBOARD", 760, 530, popup =>
    {
        popup.Body.AddText("ID_LEADERBOARD_IS_LOCAL", Lettering.Note with { Size = 22f }, RowWidth).At(0, 196);
        var well = popup.Body.AddPlate(PlateSkin.Well, RowWidth + 44, ListHeight + 24).At(0, -36);
        var empty = well.AddGroup("Empty");
        empty.AddIcon(Icon.Trophy, 120).At(0, 60);
        empty.AddText("ID_LEADERBOARD_EMPTY", Lettering.Body, RowWidth - 60, 80).At(0, -60);

        var list = well.AddScrollingMenu(RowWidth, ListHeight).At(-8, ListHeight / 2);
        popup.Root.Add(new ShownWhileEmpty { list = list, notice = empty });
        popup.Root.Add(new LeaderboardPopup { friendEntry = Row, menuContent = list.dragScroll.Contents, scrollingMenu = list, scroller = list.dragScroll });
        popup.CloseButton.Does<LeaderboardPopup>(nameof(LeaderboardPopup.Dismiss));
    });

    private static LeaderboardPlayerEntry Row => field ??= Panel.Part("LeaderboardRow", root =>
    {
        const float Height = 76f;
        root.Add(new ScrollingMenuElement { padding = Px.Units(0, 6) });
        root.AddPlate(PlateSkin.Card(Tone.Idle), RowWidth, Height);
        var highlight = root.AddPlate(PlateSkin.Card(Tone.Neutral), RowWidth, Height).Hidden();
        var row = root.Add(new LeaderboardPlayerEntry
        {
            rank = root.AddText("", Lettering.Heading with { Gradient = Tone.Gold }, 90).At(-268, 2),
            avatarRenderer = root.AddIcon(Icon.User, 54).At(-184, 2),
            playerName = root.AddText("", Lettering.Caption, 260, align: TextAlignment.Left).At(-144, 2),
            score = root.AddText("", Lettering.Heading with { Size = 36f }, 180, align: TextAlignment.Right).At(306, 2),
        });
        root.Add(new OwnRowLook { row = row, highlight = highlight.SceneObject });
        return row;
    }, band: UIBand.Popups);
}
