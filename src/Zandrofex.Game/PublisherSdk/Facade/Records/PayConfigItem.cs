/*
 * Holds one product and the awards it grants; the defaults are not null, so whatever is left unset
 * reads as empty text, zero or an empty list, and an award's isNum as true.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>One product in the SDK's pay table.</summary>
public sealed class PayConfigItem
{
    public int action_id;
    public string payid_jd = "", payid_wo = "", payid_ai = "";
    public string productName = "", currency = "", productDesc = "";
    public int count, price;
    public List<payAwardItem> value = [];
}

public sealed class payAwardItem
{
    public string key = "";
    public int value;
    public bool isNum = true;
}
