using System.Globalization;

namespace Zandrofex.Game.PublisherSdk;

/// <summary>The real-name form. What the player enters goes to the service, and is never logged or stored.</summary>
public sealed class TarveshSDK_verified : Component
{
    private const string Provinces = "11x22x35x44x53x12x23x36x45x54x13x31x37x46x61x14x32x41x50x62x15x33x42x51x63x21x34x43x52x64x65x71x81x82x91";
    private const string CheckCharacters = "10x98765432";
    private const int Passed = 0, Rejected = 2;

    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    public CanvasInputField nickName = null!;
    public CanvasInputField verNumber = null!;

    private Action? closeCB;

    public static bool CheckIDCard(string Id) => CheckIDCard15(Id) || CheckIDCard18(Id);

    public static bool CheckIDCard18(string Id) =>
        Id.Length == 18 && IsNumberFromProvince(Id[..17]) && IsDate(Id[6..14], "yyyyMMdd") &&
        CheckCharacters[Weights.Select((weight, i) => weight * (Id[i] - '0')).Sum() % CheckCharacters.Length] == char.ToLowerInvariant(Id[17]);

    public static bool CheckIDCard15(string Id) => Id.Length == 15 && IsNumberFromProvince(Id) && IsDate(Id[6..12], "yyMMdd");

    public static int DivRem(int a, int b, out int result)
    {
        (var quotient, result) = b switch { 0 => (0, a), -1 => (-a, 0), _ => Math.DivRem(a, b) };
        return quotient;
    }

    public void SetCloseCB(Action? callback) => closeCB = callback;

    public void confirmCall()
    {
        var problem = nickName.Text.Length == 0 ? "姓名填写有误" : CheckIDCard(verNumber.Text) ? null : "非法身份证号";
        SdkLog.Write(problem ?? "身份证号通过");
        if (problem is null)
            checkFun();
    }

    public void checkFun() => TarveshSDK_WebRequest.GetInstance().Post(
        TarveshSDK_WebRequest.getUrlNoMini() + "app/antiAddiction/authenticationCheck",
        new Dictionary<string, string> { ["idNum"] = verNumber.Text, ["realName"] = nickName.Text, ["uuid"] = TarveshSDK_ConfigData.openid_uuid },
        TakeVerdict,
        abs: true);

    public void ClosePanel()
    {
        var callback = closeCB;
        closeCB = null;
        SceneObject.Destroy();
        callback?.Invoke();
    }

    /// <summary>-1 if the reply holds none.</summary>
    internal static int StatusIn(string reply) => Json.ReadTree(reply).Member("data").Member("authenticationStatus").AsInt(-1);

    private static bool IsNumberFromProvince(string digits) => digits.All(char.IsAsciiDigit) && Provinces.Contains(digits[..2]);

    private static bool IsDate(string text, string format) =>
        DateOnly.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    private void TakeVerdict(bool isErr, string text)
    {
        var status = StatusIn(text);
        SdkLog.Write(isErr ? "checkFun请求post失败：" + text : $"checkFun返回:{status}");
        if (status is not (Passed or Rejected) || !this.Exists())
            return;
        TarveshSDK_CommonSimpleTool.ShowToast(status == Passed ? "认证成功" : "信息错误，认证失败");
        if (status == Passed)
            ClosePanel();
    }
}
