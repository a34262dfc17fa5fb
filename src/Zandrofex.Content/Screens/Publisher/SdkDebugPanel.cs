/*
 * Lays out the panel on one card and stores its controls in the fields of
 * TarveshSDK_BuriedPointInfoPanel. The buttons share one handler, ButtonClick, and differ by the
 * word they pass. Row builds the template for an entry of the list, with its own controls held by
 * a TarveshSDK_BuriedPointInfoItem.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The testers' panel of the SDK. It hangs from its top left corner.</summary>
internal static class SdkDebugPanel
{
    private const float Width = 900f, Height = 820f;

    public static void Build(SceneObject root)
    {
        var panel = root.Add<TarveshSDK_BuriedPointInfoPanel>();
        var card = root.AddCard((Width, Height), ("Stored values", "埋点信息"));
        // Positions count from the card's middle, so half its size is added to bring its left edge
        // to 0 and its top to -50.
        card.Transform.LocalPosition = new Vector3(Width / 2f, -Height / 2f - 50f, 0f);

        panel.tog_isShowAllKeyBtn = card.AddTickBox(("All keys", "全部"), (-400f, 325f));
        panel.tog_ShowBtn = card.AddTickBox(("Shortcut", "快捷按钮"), (-200f, 325f));
        panel.tog_ShowLogBtn = card.AddTickBox(("Log button", "日志按钮"), (0f, 325f));
        panel.edi_AddGoldVal = card.AddField(("Coins", "金币"), (-330f, 250f), 170f);
        Button(("Add", "添加"), DialogParts.Green, (-150f, 250f), "addCoin");
        Button(("Test mode", "测试模式"), DialogParts.Orange, (100f, 250f), "changeTestVideoStatue");
        panel.lab_videoTestStatue = card.AddText((260f, 250f), (140f, 44f));
        Button(("Delete all", "全部删除"), DialogParts.Red, (-120f, -360f), "cancelAll");
        Button(("Close", "关闭"), DialogParts.Blue, (120f, -360f), "close");
        // The list reaches from 200 down to -310, between the coin field, which ends at 225, and
        // the lower buttons, which start at -333.
        panel.itemPa = card.AddScroller((0f, -55f), (Width - 60f, 510f));
        panel.itemPre = Template.Build("Row", Row);

        // The compiler does not check the action words, so a change here needs the same change in
        // ButtonClick.
        void Button((string, string) caption, Colour colour, (float, float) place, string action) =>
            card.AddButton(caption, colour, place, new CanvasCall(panel, nameof(panel.ButtonClick), action), 150f, 54f);
    }

    private static void Row(SceneObject row)
    {
        // The width equals that of the list's view, and the height comes from the panel's own
        // constant, so the two cannot drift apart.
        row.Add(new CanvasRect { Size = new Vector2(Width - 60f, TarveshSDK_BuriedPointInfoPanel.RowHeight) }).Hanging();
        var value = row.AddScroller((-150f, -20f), (500f, 70f));
        // AddScroller returns the content, so the view itself is reached as its parent. The edit
        // field lies in the same place as that view. Both buttons are made without a call and
        // handed to the item.
        row.Add(new TarveshSDK_BuriedPointInfoItem
        {
            lab_keyName = row.AddText((-150f, 42f), (500f, 34f), 22f),
            scrollView = value.Transform.Parent!.SceneObject,
            scrollView_content = value,
            lab_scrollView = value.AddDocument(),
            edi_val = row.AddField(("Value", "值"), (-150f, -20f), 490f),
            tog_check = row.AddTickBox(("Read only", "只读"), (150f, 40f)),
            btn_fixed = row.AddButton(("Write", "修改"), DialogParts.Green, (190f, -22f), onClick: null, 120f, 50f),
            btn_cancel = row.AddButton(("Delete", "删除"), DialogParts.Red, (335f, -22f), onClick: null, 120f, 50f),
        });
    }
}
