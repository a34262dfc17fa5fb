namespace Zandrofex.Game.PublisherSdk;

/// <summary>The privacy dialog: accept or refuse, and read the policy and the user agreement.</summary>
public sealed class TarveshSDK_Yinsi : Component
{
    public const string Agreement = "1", Policy = "2";

    private const string AcceptedKey = "tarvesh_huawei_needShowOk";
    private const int AgreementPages = 3;
    private const float FitDelay = 0.3f;

    public CanvasText ysContent = null!;
    public SceneObject userContent = null!;
    public SceneObject ysNd = null!;
    public SceneObject userDescNd = null!;
    public SceneObject confirm = null!;

    private Action? closeCB;
    private bool isLoadingPages;

    public static bool IsAccepted => Preferences.GetInt(AcceptedKey) == 1;

    private static string DocumentFolder
    {
        get
        {
            var company = TarveshSDK_ConfigData.sisterCompanies.Find(name => name == TarveshSDK_ConfigData.companyName) ?? "tarvesh";
            return $"{TarveshSDK_ConfigData.OriginOf(TarveshSDK_ConfigData.documentHost)}/comm/company/{company}/app/src/main/assets/";
        }
    }

    public void SetCloseCB(Action? callback) => closeCB = callback;

    public void clickCall(string type)
    {
        switch (type)
        {
            case "sure":
                sureClick();
                break;
            case "no":
                if (TarveshSDKManager.Instance.GetiIsProtocol() == 0)
                    ShowYInsiQuestion();
                ClosePanel();
                break;
            case "yinsi" or "user":
                showDetial(type == "user" ? Agreement : Policy);
                break;
            case "closeYS" or "closeUserDesc":
                (type == "closeYS" ? ysNd : userDescNd).SetActive(false);
                if (!confirm.ActiveSelf)
                    ClosePanel();
                break;
        }
    }

    public void sureClick()
    {
        Accept();
        ClosePanel();
    }

    public void ClosePanel()
    {
        var callback = closeCB;
        closeCB = null;
        SceneObject.Destroy();
        callback?.Invoke();
    }

    public void hideConfirm() => confirm.SetActive(false);

    public void showUserDesc() => showDetial(Agreement);

    public void showDetial(string type)
    {
        (type == Agreement ? userDescNd : ysNd).SetActive(true);
        if (type != Agreement)
            TarveshSDK_WebRequest.GetInstance().Get(DocumentFolder + "privacypolicy.txt", ShowPolicy, abs: true);
        else if (userContent.Transform.ChildCount == 0 && !isLoadingPages)
            setImage(DocumentFolder + "agreement_", 1, AgreementPages);
    }

    /// <summary>Downloads the pages from one to another, in order, until one fails.</summary>
    public void setImage(string path, int index, int lastInd)
    {
        if (index > 0 && index <= lastInd)
            StartRoutine(LoadAsync(path, index, lastInd));
    }

    public void ShowYInsiQuestion() => SdkObjects.Open<TarveshSDK_YinsiQuestion>("prefab/other/yinsiConfirmQuestion", Transform.Parent);

    internal static void Accept() => Preferences.SetInt(AcceptedKey, 1);

    /// <summary>A failure's text stands in the view, so that the player sees why the policy is missing.</summary>
    private void ShowPolicy(bool isErr, string text)
    {
        if (!this.Exists())
            return;
        ysContent.Text = text;
        TarveshSDKTimer.Once(FitDelay, () => SdkObjects.FitParentTo(ysContent), SceneObject);
    }

    private IEnumerator<Wait> LoadAsync(string path, int index, int lastInd)
    {
        using var request = new HttpCall(HttpMethod.Get, $"{path}{index}.jpg");
        isLoadingPages = true;
        yield return request.Send();
        isLoadingPages = false;
        if (request.IsError || Texture.Decode(request.Bytes) is not { } picture)
        {
            SdkLog.Write("下载失败，请检查网络，或者下载地址是否正确 ");
            yield break;
        }

        AddPage(picture);
        setImage(path, index + 1, lastInd);
    }

    private void AddPage(Texture picture)
    {
        var pages = userContent.Require<CanvasRect>();
        var page = userContent.AddChild("Page", new Vector3(0f, -pages.Size.Y, 0f));
        page.Layer = TarveshSDK_CanvasDontDestory.Layer;
        page.Add(new CanvasRect { Anchor = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f) });
        page.Add(new CanvasImage { Texture = picture }).UseTextureSize();
        pages.Size += new Vector2(0f, picture.Height);
    }
}
