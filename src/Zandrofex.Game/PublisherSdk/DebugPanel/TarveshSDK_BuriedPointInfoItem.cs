/*
 * Binds one storage key to a read view and an edit field, of which the toggle shows one at a time.
 * OnStart wires the controls once, while the panel calls InitInfo whenever it lists the keys. The
 * button handlers read keyName when clicked, so a row can be given another key without new wiring.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>One stored value in the testers' panel.</summary>
public sealed class TarveshSDK_BuriedPointInfoItem : Component
{
    public CanvasButton btn_cancel = null!;
    public CanvasButton btn_fixed = null!;
    public CanvasInputField edi_val = null!;

    /// <summary>On to read the value, off to edit it.</summary>
    public CanvasToggle tog_check = null!;

    public SceneObject scrollView = null!;
    public CanvasRect scrollView_content = null!;
    public CanvasText lab_scrollView = null!;
    public CanvasText lab_keyName = null!;

    private string keyName = "";

    public void InitInfo(string key, string typeName)
    {
        lab_keyName.Text = keyName = key;
        setTxtVal(TarveshSDK_StorageMgr.GetInstance().GetValInBuriedPointInfo(typeName, key));
    }

    /// <summary>
    /// The text is set before the height is read, since the scroll content has to be as tall as the
    /// new text.
    /// </summary>
    public void setTxtVal(string text)
    {
        edi_val.Text = lab_scrollView.Text = text;
        TarveshSDK_OtherTool.setHOrW(scrollView_content, lab_scrollView.PreferredHeight, 0f);
    }

    protected override void OnStart()
    {
        btn_cancel.Clicked += () => TarveshSDK_StorageMgr.GetInstance().DelateKey(keyName);
        btn_fixed.Clicked += () =>
        {
            TarveshSDK_StorageMgr.GetInstance().FixedKey(keyName, edi_val.Text);
            tog_check.IsOn = true;
        };
        tog_check.Changed += ShowReadOnly;
        // Applies the toggle's starting state, for which no change has been reported.
        ShowReadOnly(tog_check.IsOn);
    }

    private void ShowReadOnly(bool isReadOnly)
    {
        scrollView.SetActive(isReadOnly);
        edi_val.SceneObject.SetActive(!isReadOnly);
    }
}
