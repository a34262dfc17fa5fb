/*
 * Tests the counting of requests to hide renderers, the blinkers that make such requests for a
 * while, and the similar counting by which objects are disabled through their layer. Target makes
 * an object with a renderer to hide, and HidingBlinker a blinker template that keeps its target
 * hidden throughout. The common rule is that each request must be taken back once before the
 * object shows again, however the one who made it comes to an end.
 */
namespace Zandrofex.Tests.Game;

public sealed class VisibilityTests
{
    [Fact]
    public void RequestsToHideAddUpAndReachHandedRenderersAndFollowers() => Fresh.Run(() =>
    {
        var (body, follower, hat) = (Target(), Target(), new SceneObject("Hat").Add<MeshRenderer>());
        follower.CopyVisibilityFrom(body);
        body.SetVisible(false);
        body.SetVisible(false);
        // The hat is handed over while two requests are open, so it must be hidden at once. Taking
        // back one of the two leaves everything hidden.
        body.ControlVisibility(hat);
        body.SetVisible(true);
        Assert.Equal((false, false, false), (body.Renderer!.Enabled, follower.Renderer!.Enabled, hat.Enabled));

        body.SetVisible(true);
        // The call before this one took back the last request, so this one is surplus: it logs an
        // error and leaves everything visible.
        body.SetVisible(true);
        Logged.ExpectError("visibilityCounter > 0");
        Assert.Equal((true, true, true), (body.Renderer.Enabled, follower.Renderer.Enabled, hat.Enabled));
    });

    [Theory]
    [InlineData("runs out")]
    [InlineData("target deactivated")]
    [InlineData("level ends")]
    public void HoweverABlinkEndsItsTargetIsShownAndTheBlinkerPooled(string ending) => Fresh.Run(() =>
    {
        var (template, target) = (HidingBlinker(realTime: false), Target());
        // One blinker is pooled beforehand, so an available count of 1 at the end means that the
        // borrowed one has come back.
        ObjectPoolManager.PreAllocatePool(template.SceneObject, 1, cleanUpOnLevelEnd: false);
        Frames.Run();
        Blinker.Blink(template, target);
        Frames.RunSeconds(0.9f);
        Assert.False(target.IsVisible);

        target.SceneObject.SetActive(ending != "target deactivated");
        if (ending == "level ends")
            ObjectPoolManager.EndOfLevelAutoPool();
        // Running out takes time: 0.9 s and eight frames make about 1.03 s, just past the end of
        // the blink. The other endings must have taken effect within one frame.
        Frames.Run(ending == "runs out" ? 8 : 1);
        Assert.Equal((0, 1), (target.VisibilityCounter, ObjectPoolManager.GetAvailableCount(template.SceneObject)));
        Assert.Empty(Logged.Warnings);
    });

    [Fact]
    public void ABlinkerDestroyedWithItsSceneShowsItsTargetAndIsNotLentAgain() => Fresh.Run(() =>
    {
        var (template, target) = (HidingBlinker(realTime: false), Target());
        Frames.Run();
        // The blinker dies in the middle of its blink, so it must take back its request as it
        // goes, and the pool must not lend the dead object to the next caller.
        Blinker.Blink(template, target).SceneObject.DestroyNow();
        Assert.True(target.IsVisible);
        Assert.True(Blinker.Blink(template, target).Exists());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyARealTimeBlinkerHidesDuringAPause(bool realTime) => Fresh.Run(() =>
    {
        var target = Target();
        Blinker.Blink(HidingBlinker(realTime), target);
        Frames.Run();
        TimeController.PauseStatic();
        Frames.Run(2);
        // A blinker on game time leaves its target shown during the pause, so the target is not
        // stuck out of sight until play resumes.
        Assert.Equal(!realTime, target.IsVisible);
    });

    [Fact]
    public void ALayerSetWhileDisabledTakesEffectAfterTheLastRequestIsTakenBack() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var extra = new SceneObject("Button").Add<GameObjectExtra>();
        var label = extra.SceneObject.AddChild("Label");
        extra.SetDisabled(true, recursively: true);
        // The object is on the disabled layer now, so the new layer is only remembered. It is
        // applied, to the child as well, when the second of the two requests is taken back.
        extra.Layer = LayerManager.uiLayer;
        extra.SetDisabled(true, recursively: true);
        extra.SetDisabled(false, recursively: true);
        Assert.Equal(LayerManager.disabledLayer, label.Layer);
        extra.SetDisabled(false, recursively: true);
        Assert.Equal((LayerManager.uiLayer, LayerManager.uiLayer), (extra.SceneObject.Layer, label.Layer));
    });

    private static RendererExtra Target()
    {
        var target = new SceneObject("Target");
        return target.Add(new RendererExtra { Renderer = target.Add<MeshRenderer>() });
    }

    private static Blinker HidingBlinker(bool realTime)
    {
        FoundationManagers.Start();
        // The constant 0 hides the target for the whole blink, so the tests may look at any frame
        // without hitting a visible phase.
        return Template.Of(new Blinker { blink = Template.Of(new ProxyCurve { curve = Curve.Constant(0f) }), realTime = realTime });
    }
}
