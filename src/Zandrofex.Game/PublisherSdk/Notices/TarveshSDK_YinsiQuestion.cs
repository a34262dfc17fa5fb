namespace Zandrofex.Game.PublisherSdk;

/// <summary>Asks once more after the privacy policy was refused. A second refusal quits the game.</summary>
public sealed class TarveshSDK_YinsiQuestion : Component
{
    public void sureClick() => Answer(TarveshSDK_Yinsi.Accept);

    public void cancleClick() => Answer(TarveshSDKManager.Instance.QuitGame);

    private void Answer(Action choice)
    {
        choice();
        SceneObject.Destroy();
    }
}
