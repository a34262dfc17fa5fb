/*
 * Shows the legal notices over the game: the age mark, the publishing number, the privacy and
 * agreement texts and the real-name form. The switches and the number come from the sdk object,
 * which the online parameters fill, so the notices follow whatever values it holds when they are
 * called. Privacy and real name each either open a dialog, handing it a close callback, or run
 * that callback at once when no dialog is needed. The icons are found by name under their host
 * object, which keeps a repeated call from adding a second one.
 */
namespace Zandrofex.Game.PublisherSdk;

// The legal notices: age rating, publishing number, privacy and real name.
public sealed partial class TarveshSDKManager
{
    public const int FirstRunDialog = 1, PrivacyPolicyDialog = 2, UserAgreementDialog = 3;

    private const string AgeMarkName = "tarvesh_shiling";
    private const string PrivacyIconName = "tarvesh_yinsiIcon";

    /// <summary>
    /// Set these before the parameters arrive: SDKInit runs both, and the reply to the online
    /// parameters uses them again, so a callback must bear being run more than once.
    /// </summary>
    private Action? verifiedCloseCB, yinsiCloseCB;
    private SceneObject? isbnObj;

    /// <summary>0 while marks are off.</summary>
    public int GetAgeIconInd() => AgeRating.Mark ?? 0;

    /// <summary>The notice's body, then its title.</summary>
    public string[] GetAgeContent() => [AgeRating.SdkNotice, AgeRating.Title];

    public void showAge(SceneObject? obj, Transform? parent = null)
    {
        if (!obj.Exists() || obj.Transform.Find(AgeMarkName) is not null)
            return;
        if (AgeRating.Mark is null)
        {
            ShowSDKLog(AgeRating.MarksAreOff);
            return;
        }

        SdkObjects.AddIcon(obj, AgeMarkName, AgeRating.MarkPath, scale: 1.5f, () =>
        {
            ShowSDKLog("显示适龄弹窗");
            SdkObjects.Open<SceneObject>("prefab/other/ageAppropriate", parent);
        });
    }

    public string GetISBNContent() => sdk.isbn;

    /// <summary>Null if there is no publishing number.</summary>
    public SceneObject? ShowIsbn(Transform? parent = null)
    {
        // A number already made is only shown again. Its text is not read anew, so a later change
        // of sdk.isbn does not reach it.
        if (isbnObj.Exists())
        {
            ShowSDKLog("isbn已存在");
            isbnObj.SetActive(true);
            return isbnObj;
        }

        var number = sdk.GetIsbnTest();
        ShowSDKLog("  GetIsbnTest isbn:" + number);
        if (number.Length == 0)
        {
            ShowSDKLog("isbn为空");
            return null;
        }

        isbnObj = SdkObjects.Open<SceneObject>("prefab/other/isbn", parent);
        isbnObj?.Name = "isbn";
        // The service marks line breaks with a tilde, so "A~B" is shown as A above B.
        isbnObj?.Transform.Find("mask/Text")?.Get<CanvasText>()?.Text = number.Replace('~', '\n');
        isbnObj?.GetOrAdd<CanvasRect>().Stretch();
        sdk.hideBanner();
        return isbnObj;
    }

    public void HideIsbn() => isbnObj.OrNull()?.SetActive(false);

    public int GetiIsProtocol() => sdk.isProtocol;

    public void SetYinsiCloseCB(Action? callback) => yinsiCloseCB = callback;

    public void showYinsiIcon(SceneObject? obj)
    {
        // The off switch is tested first, so a disabled policy leaves no icon that would open
        // nothing.
        if (IsPrivacyDialogOff() || !obj.Exists() || obj.Transform.Find(PrivacyIconName) is not null)
            return;
        SdkObjects.AddIcon(obj, PrivacyIconName, "image/ysxy", scale: 1f, () =>
        {
            ShowSDKLog("显示适龄弹窗");
            showYSConfirm(PrivacyPolicyDialog, null, null);
        });
    }

    public void showYSConfirm(int type, Transform? parent, Action? closeCB)
    {
        // Acceptance skips only the first-run dialog. Types 2 and 3 open again for a player who
        // has accepted, since they are there for reading.
        if (IsPrivacyDialogOff() || (type == FirstRunDialog && TarveshSDK_Yinsi.IsAccepted))
        {
            closeCB?.Invoke();
            return;
        }

        if (SdkObjects.Open<TarveshSDK_Yinsi>("prefab/other/yinsiConfirm", parent) is not { } dialog)
            return;
        dialog.SetCloseCB(closeCB);
        // Type 1 stops here and keeps its confirm controls. Types 2 and 3 go on to hide them and
        // show one text.
        if (type is not (PrivacyPolicyDialog or UserAgreementDialog))
            return;
        dialog.hideConfirm();
        dialog.showDetial(type == PrivacyPolicyDialog ? TarveshSDK_Yinsi.Policy : TarveshSDK_Yinsi.Agreement);
    }

    public void SetVerifiedCloseCB(Action? callback) => verifiedCloseCB = callback;

    /// <summary>Opens the real-name form unless the service plainly says that it is not needed.</summary>
    public void showVerified()
    {
        if (!sdk.isVerified || Preferences.GetInt("tarvesh_ageAppropriateOk") == 1)
        {
            verifiedCloseCB?.Invoke();
            return;
        }

        Web.Get(Api("app/antiAddiction/authenticationQuery").WithQuery(("uuid", openid_uuid)), (_, text) =>
        {
            var status = TarveshSDK_verified.StatusIn(text);
            ShowSDKLog($"authenticationStatus:{status}");
            // Status 0 or 1 lets the player go on; with any other value the form opens and takes
            // over the callback.
            if (status is 0 or 1)
                verifiedCloseCB?.Invoke();
            else
                OpenRealNameForm();
        }, abs: true);
    }

    private void OpenRealNameForm() => SdkObjects
        .Open<TarveshSDK_verified>("prefab/other/verifiedDia", TarveshSDK_CanvasDontDestory.GetInstance().GetCanvas())
        ?.SetCloseCB(verifiedCloseCB);

    private bool IsPrivacyDialogOff()
    {
        // With isProtocol at 0 the dialogs are on; 1 and -1 both turn them off.
        var isOff = sdk.isProtocol is 1 or -1;
        if (isOff)
            ShowSDKLog("服务器关闭隐私协议");
        return isOff;
    }
}
