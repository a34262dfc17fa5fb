/*
 * Fills a given root with one of the SDK's notices or forms. Each method adds the component that
 * runs the dialog before the buttons, because every CanvasCall needs it as its target. The two
 * short notices share Notice, while the age notice and the privacy dialog get their scrolling
 * pages from Reader. Captions are pairs of English and Chinese text.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The SDK's notices and forms.</summary>
internal static class SdkDialogs
{
    private static readonly (string, string) Ok = ("OK", "确定");
    private static readonly (string, string) Agree = ("Agree", "同意");
    private static readonly (string, string) Policy = ("Privacy policy", "隐私政策");
    private static readonly (string, string) Agreement = ("User agreement", "用户协议");

    public static void NoNetwork(SceneObject root) => Notice(
        root, new TarveshSDK_HaveNoNetPanel(), ("No connection", "网络不可用"), ("Please check your network and try again.", "请检查网络后重试。"));

    public static void ReplacementOrder(SceneObject root) => Notice(
        root, new TarveshSDK_ReplacementOrderPanel(), ("Your order", "订单补发"),
        ("An earlier purchase never reached you. Here it comes!", "检测到有未到账的订单，现在为您补发。"));

    public static void AgeNotice(SceneObject root)
    {
        var notice = root.Shaded().Add<TarveshSDK_ageAppropriate>();
        var (card, page) = Reader(root, ("Age Reminder", "适龄提示"), new CanvasCall(notice, nameof(notice.closeDia)));
        // The next step takes the title from the text that GetInChildren finds in the card, so the
        // heading must be found before the button's caption. The page's text is not there yet, as
        // a tuple is evaluated from left to right.
        card.Name = "panel";
        (notice.titleLabel, notice.bodyLabel) = (card.GetInChildren<CanvasText>(includeInactive: true)!, page.AddDocument());
    }

    public static void Privacy(SceneObject root)
    {
        var dialog = root.Shaded().Add<TarveshSDK_Yinsi>();
        var card = dialog.confirm = root.AddCard((680f, 400f), ("Before you play", "温馨提示"));
        card.AddText(("Please read these two documents. To play, you need to agree to them.", "请阅读以下两份文件，同意后即可开始游戏。"), (0f, 90f), (580f, 90f));
        card.AddButton(Policy, DialogParts.Blue, (-150f, -10f), Click("yinsi"), 260f, 54f);
        card.AddButton(Agreement, DialogParts.Blue, (150f, -10f), Click("user"), 260f, 54f);
        card.AddButton(("Decline", "不同意"), DialogParts.Red, (-150f, -130f), Click("no"));
        card.AddButton(Agree, DialogParts.Green, (150f, -130f), Click("sure"));

        (dialog.ysNd, var policy) = Reader(root, Policy, Click("closeYS"));
        (dialog.userDescNd, var pages) = Reader(root, Agreement, Click("closeUserDesc"));
        (dialog.ysContent, dialog.userContent) = (policy.AddDocument(), pages.SceneObject);
        // Both readers start hidden, so the dialog opens with the first card alone. By now the
        // policy's page has its text, whereas the agreement's page is handed over as an empty
        // object.
        dialog.ysNd.SetActive(false);
        dialog.userDescNd.SetActive(false);

        // All the buttons of the three cards end in clickCall, which tells them apart by this
        // word, so both sides must spell it alike.
        CanvasCall Click(string button) => new(dialog, nameof(dialog.clickCall), button);
    }

    /// <summary>
    /// Each answer has its own method on the component, so these calls pass no word.
    /// </summary>
    public static void PrivacyQuestion(SceneObject root)
    {
        var question = root.Shaded().Add<TarveshSDK_YinsiQuestion>();
        var card = root.AddCard((620f, 320f), ("Are you sure?", "再考虑一下？"));
        card.AddText(("The game cannot be played without your agreement.", "不同意将无法继续游戏。"), (0f, 35f), (520f, 110f));
        card.AddButton(("Quit", "退出游戏"), DialogParts.Red, (-135f, -95f), new CanvasCall(question, nameof(question.cancleClick)));
        card.AddButton(Agree, DialogParts.Green, (135f, -95f), new CanvasCall(question, nameof(question.sureClick)));
    }

    public static void RealName(SceneObject root)
    {
        var form = root.Shaded().Add<TarveshSDK_verified>();
        var card = root.AddCard((640f, 380f), ("Real-name check", "实名认证"));
        // The form keeps both fields, which gives its confirmCall access to what was typed.
        form.nickName = card.AddField(("Name", "姓名"), (0f, 80f), 500f);
        form.verNumber = card.AddField(("ID number", "身份证号"), (0f, -5f), 500f);
        card.AddButton(("Confirm", "确认"), DialogParts.Green, (0f, -120f), new CanvasCall(form, nameof(form.confirmCall)));
    }

    private static void Notice(SceneObject root, TarveshSDK_BasePanel panel, (string, string) title, (string, string) message)
    {
        // One above the SDK's own canvas, so that a notice is drawn over whatever that canvas
        // shows.
        root.Add(new ScreenCanvas { SortingOrder = TarveshSDK_CanvasDontDestory.SortingOrder + 1 });
        root.Add(panel);
        (panel.bg, panel.bgOpacity, panel.popType) = (root.AddShade(), 190f, TarveshSDK_PopType.Scale);
        panel.window = root.AddCard((600f, 320f), title);
        panel.window.AddText(message, (0f, 35f), (500f, 110f));
        // The method's name is borrowed from one panel class, but the call goes to the panel that
        // was passed in. A further kind of panel therefore needs a method called SureClick too.
        panel.window.AddButton(Ok, DialogParts.Green, (0f, -95f), new CanvasCall(panel, nameof(TarveshSDK_HaveNoNetPanel.SureClick)));
    }

    /// <summary>
    /// Gives the card, so that the caller can hide or rename it, and the page to be filled. The
    /// page spans 230 to -180, which leaves 60 above it for the title and room below for the button
    /// at -235.
    /// </summary>
    private static (SceneObject Card, CanvasRect Page) Reader(SceneObject root, (string, string) title, CanvasCall close)
    {
        var card = root.AddCard((860f, 580f), title);
        card.AddButton(Ok, DialogParts.Green, (0f, -235f), close);
        return (card, card.AddScroller((0f, 25f), (790f, 410f)));
    }
}
