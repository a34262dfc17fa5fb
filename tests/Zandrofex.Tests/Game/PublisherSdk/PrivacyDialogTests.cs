/*
 * Tests the privacy dialog of the first run, from refusal to agreement, and the display of a
 * policy text that fails to load. The tests open a dialog through showYSConfirm, press its buttons
 * by their labels, and then check the closing callback and which dialog components are left in the
 * scene.
 */
namespace Zandrofex.Tests.Game;

public class PrivacyDialogTests
{
    [Fact]
    public void ARefusalClosesTheDialogAtOnceAndAnAcceptanceAfterTheQuestionEndsTheDialogForGood() => Fresh.Run(() =>
    {
        var sdk = BootedSdk.Start();
        sdk.sdk.isProtocol = 0;
        var closings = 0;
        sdk.showYSConfirm(TarveshSDKManager.FirstRunDialog, null, () => closings++);
        BootedSdk.Click("Decline");

        // The refusal runs the closing callback without waiting for a frame, and leaves the
        // follow-up question open.
        Assert.Equal(1, closings);
        Assert.NotNull(SceneObject.FindComponent<TarveshSDK_YinsiQuestion>());

        BootedSdk.Click("Agree");
        sdk.showYSConfirm(TarveshSDKManager.FirstRunDialog, null, () => closings++);
        Frames.Run(2);

        // The agreement and the repeated request add one closing between them, and neither
        // component is left in the scene.
        Assert.Equal(2, closings);
        Assert.Null(SceneObject.FindComponent<TarveshSDK_YinsiQuestion>());
        Assert.Null(SceneObject.FindComponent<TarveshSDK_Yinsi>());
    });

    [Fact]
    public void APolicyThatCannotBeFetchedShowsWhy() => Fresh.Run(() =>
    {
        // The body is empty, so the 404 shown in the dialog can only come from the failure itself.
        using var server = new LoopbackServer(_ => (404, ""));
        var sdk = BootedSdk.Start(server);
        (sdk.sdk.isProtocol, TarveshSDK_ConfigData.documentHost) = (0, server.Origin);
        sdk.showYSConfirm(TarveshSDKManager.PrivacyPolicyDialog, null, null);
        var dialog = SceneObject.FindComponent<TarveshSDK_Yinsi>()!;
        LoopbackServer.RunUntil(() => dialog.ysContent.Text.Length > 0);

        Assert.Contains("404", dialog.ysContent.Text);
        Assert.Contains("privacypolicy.txt", server.Requests.Single());
    });
}
