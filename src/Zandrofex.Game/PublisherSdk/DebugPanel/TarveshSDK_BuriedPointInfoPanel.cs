/*
 * Lists stored values in rows and offers testers' switches. ShowStorageInfo rebuilds the list from
 * storage at start, on each storage change event and when the show-all toggle changes. ButtonClick
 * acts on a button's name, and the two shortcut toggles pass their state to the manager, which may
 * be absent. The label shows isTestVideo, which is separate from the GameTestMode that the manager
 * sets.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>The testers' panel: lists and edits the SDK's stored values, and switches its test mode.</summary>
public sealed class TarveshSDK_BuriedPointInfoPanel : Component
{
    public const float RowHeight = 138f;

    public SceneObject itemPre = null!;
    public CanvasRect itemPa = null!;
    public CanvasInputField edi_AddGoldVal = null!;
    public CanvasToggle tog_ShowBtn = null!;
    public CanvasToggle tog_ShowLogBtn = null!;
    public CanvasToggle tog_isShowAllKeyBtn = null!;
    public CanvasText lab_videoTestStatue = null!;
    public List<string> includeKeys = [];

    public static TarveshSDK_BuriedPointInfoPanel? instance { get => field.OrNull(); private set; }

    private static TarveshSDK_BuriedPointInfoManager? Manager => TarveshSDK_BuriedPointInfoManager.instance;

    public void ShowStorageInfo()
    {
        // With show-all off, only keys named in includeKeys are listed, so an empty includeKeys
        // gives no rows.
        var keys = TarveshSDK_StorageMgr.GetInstance().GetAllKey().Where(key => tog_isShowAllKeyBtn.IsOn || includeKeys.Contains(key.Key)).ToList();
        foreach (var (index, row) in TarveshSDK_OtherTool.cloneItemsPool(itemPre, itemPa.Transform, keys.Count).Index())
        {
            (row.Transform.LocalPosition, row.Transform.LocalScale) = (new Vector3(0f, -RowHeight * index, 0f), Vector3.One);
            row.Require<TarveshSDK_BuriedPointInfoItem>().InitInfo(keys[index].Key, keys[index].Value);
        }

        // Three keys place rows at 0, -138 and -276 and make the content 414 high.
        TarveshSDK_OtherTool.setHOrW(itemPa, RowHeight * keys.Count, 0f);
    }

    /// <summary>
    /// A name without a case here is ignored.
    /// </summary>
    public void ButtonClick(string name)
    {
        switch (name)
        {
            case "close":
                Manager?.BaseCloseOrShowBuriedPointInfoPanel(isShow: false);
                SceneObject.Destroy();
                break;
            case "changeTestVideoStatue":
                // The flag is static, so it keeps its value after the panel is closed.
                TarveshSDK_GlobalValue.isTestVideo = !TarveshSDK_GlobalValue.isTestVideo;
                ShowTestMode();
                break;
            case "cancelAll":
                TarveshSDK_StorageMgr.GetInstance().DelateKey();
                break;
            // The guard makes the order of the two cases matter: "12" adds 12 coins and "-5"
            // parses as well, while "1.5" or an empty field falls to the warning below.
            case "addCoin" when int.TryParse(edi_AddGoldVal.Text, out var coins):
                TarveshSDK_CoinData.AddCoin(coins);
                break;
            case "addCoin":
                Log.Warning($"\"{edi_AddGoldVal.Text}\" is not a whole number of coins.");
                break;
        }
    }

    protected override void OnStart()
    {
        if (!TarveshSDK_ConfigData.isVertical)
            Transform.LocalScale = new Vector3(0.8f, 0.8f, 0f);
        instance = this;
        TarveshSDK_EventCenter.GetInstance().AddEventListener(TarveshSDK_StorageMgr.ON_STORAGE_CHANGE, ShowStorageInfo);
        // If the list is missing or unreadable, includeKeys keeps the value it had.
        if (Json.TryRead<List<string>>(TarveshSDK_ResMgr.GetInstance().Load<TextAsset>("config/buriedPointInfoKeys")?.Text, out var listed))
            includeKeys = listed;
        ShowStorageInfo();
        ShowTestMode();

        // The toggles take their state from the buttons before any handler is attached, so opening
        // the panel does not itself create or remove a button or change the test mode.
        tog_ShowBtn.IsOn = Manager?.showBuriedPointInfoBtnObj is not null;
        tog_ShowLogBtn.IsOn = Manager?.showLogBtnObj is not null;
        tog_ShowBtn.Changed += isOn => Manager?.ShowBuriedPointBtn(isOn);
        tog_ShowLogBtn.Changed += isOn => Manager?.ShowLogBtn(isOn);
        tog_isShowAllKeyBtn.Changed += _ => ShowStorageInfo();
    }

    /// <summary>
    /// The event centre holds a reference to this panel's method, so without this a later storage
    /// change would still call a destroyed panel.
    /// </summary>
    protected override void OnDestroy() =>
        TarveshSDK_EventCenter.GetInstance().RemoveEventListener(TarveshSDK_StorageMgr.ON_STORAGE_CHANGE, ShowStorageInfo);

    private void ShowTestMode() => lab_videoTestStatue.Text = TarveshSDK_GlobalValue.isTestVideo ? "Test" : "Normal";
}
