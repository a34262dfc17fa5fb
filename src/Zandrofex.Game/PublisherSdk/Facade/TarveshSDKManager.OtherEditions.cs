namespace Zandrofex.Game.PublisherSdk;

// What only the game's other editions can do. Here nothing happens and no callback runs.
public sealed partial class TarveshSDKManager
{
    public void addListenerBackKey(Action? callback, SceneObject? node) { }

    public void BeginLuPing(Action? succ, Action? fail) { }

    public void StopLuPing(Action? succ, Action? fail) { }

    public void ShareVideo(Action? success, Action? faild, Action? cancle) { }

    public void OpenCustomPage() { }

    public void CreateGameClubButton() { }

    public void Test() { }

    public void midasBalanceOnly() { }

    public void outputConsumeRecord(Action? eventUp) { }
}
