/*
 * Checks how a scene is started and loaded: InitialisationController creates its ordered templates
 * and announces that it is done, and LoadingController changes scenes behind a cover while the
 * game is paused. Scenes are registered with SceneLoader as build callbacks, which lets a test
 * look at the state in the middle of a load. Frames must run after a load is requested, because
 * the outcome is reported through callbacks and flags. The loading flags and the pause are static
 * state, so the tests also check that they are let go.
 */
namespace Zandrofex.Tests.Game;

public sealed class StartUpTests
{
    [Fact]
    public void ALaterStartUpObjectReusesTheManagersAndAnnouncesAgain() => Fresh.Run(() =>
    {
        var manager = Template.Of(new ProxyLayerMask());
        var camera = Template.Build("Camera", root => root.Tag = "Eye");
        SceneLoader.Register(0, "Level", () => new SceneObject("StartUp").Add(new InitialisationController
        {
            initialisationOrder = [new(), InitialisationParameters.Singleton(manager), new() { template = camera, uniquelyTagged = true, activated = true }],
        }));
        var heard = "";
        InitialisationController.RegisterPostLoadMessageObject(() => throw new InvalidOperationException("broken handler"));
        InitialisationController.RegisterPostLoadMessageObject2(() => heard += "2");
        InitialisationController.RegisterPostLoadMessageObject(() => heard += "1");

        SceneLoader.Load(0);
        Frames.Run();
        var firstCamera = CachedUniqueTagObjectMap.GetObject("Eye");
        InitialisationController.RegisterPostLoadMessageObject(() => heard += "L");
        SceneLoader.Load(0);
        Frames.Run();

        // The first load gives "12": the broken handler is passed over, and the second list
        // follows the first whatever the order of registration. Registering "L" after start-up
        // calls it at once, and the second load then gives "1L2".
        Assert.Equal("12L1L2", heard);
        Assert.Single(SceneObject.FindComponents<ProxyLayerMask>());
        // The uniquely tagged camera goes with its scene and is made afresh, so the tag must now
        // lead to the new object and not to the destroyed one.
        Assert.False(firstCamera.Exists());
        Assert.True(CachedUniqueTagObjectMap.GetObject("Eye").Exists());
        Logged.ExpectError("cannot instantiate");
        Logged.ExpectError("broken handler");
    });

    [Fact]
    public void ASceneLoadsBehindTheLoadingMenuWithTheGamePausedAndThePoolsSwept() => Fresh.Run(() =>
    {
        var menus = new TestUI([TestUI.Menu(Constants.Menus.LoadingMenu)]).Menus;
        var shot = ObjectPoolManager.InstantiatePooled(Template.Build("Shot", _ => { }), Vector3.Zero, Quaternion.Identity);
        (bool Paused, bool Covered)? whileBuilding = null;
        // The build callback runs during the load itself, so it records whether the menu had fully
        // covered the screen and the game was paused by then.
        SceneLoader.Register(5, "Ocean01", () => whileBuilding = (TimeController.Paused, menus.GetCurrentMenu() is not null && !menus.Transitioning));
        (bool Paused, bool Loading, string Scene)? afterwards = null;

        LoadingController.LoadScene(
            SceneHelper.GetNameFromIndex(5),
            UIMenuManager.TransitionType.Forward,
            () => afterwards = (TimeController.Paused, LoadingController.IsLoading, SceneLoader.Active.Name));
        Assert.True(LoadingController.IsLoading);
        Frames.RunUntil(() => afterwards is not null);

        Assert.Equal((true, true), whileBuilding);
        Assert.Equal((false, false, "Ocean01"), afterwards);
        // The instance drawn before the load is never returned by hand; the load puts it back in
        // its pool, inactive but not destroyed.
        Assert.True(shot.Exists() && !shot.ActiveSelf);
    });

    [Fact]
    public void TheLoadingScreenWaitsWhileTheViewReadiesTheSceneButNotForEver() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        SceneLoader.Register(5, "Ocean01", () => new SceneObject("Stage"));
        try
        {
            var loaded = 0;
            LoadingController.SceneIsReadying = true;
            LoadingController.LoadSceneWhiteTransition(0f, 0f, "Ocean01", () => loaded++);
            Frames.RunSeconds(1f);
            Assert.True(LoadingController.IsLoading && TimeController.Paused);
            LoadingController.SceneIsReadying = false;
            // Clearing the flag ends the wait within two frames, and the callback has then run
            // exactly once.
            Frames.Run(2);
            Assert.Equal((false, 1), (LoadingController.IsLoading, loaded));

            // A view that never says it is ready holds the screen up for two seconds, and no longer.
            LoadingController.SceneIsReadying = true;
            LoadingController.LoadSceneWhiteTransition(0f, 0f, "Ocean01", () => loaded++);
            Frames.RunSeconds(1.5f);
            // The limit lies between the two checks: the screen is still up at 1.5 s and gone at
            // 2.5 s, though the flag was never cleared.
            Assert.True(LoadingController.IsLoading);
            Frames.RunSeconds(1f);
            Assert.Equal((false, 2), (LoadingController.IsLoading, loaded));
        }
        finally
        {
            // The flag is static, so a failed assertion would otherwise leave it set and hold up
            // later loads.
            LoadingController.SceneIsReadying = false;
        }
    });

    [Fact]
    public void ARefusedLoadDoesNotLeaveTheGamePaused() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        LoadingController.LoadSceneWhiteTransition(0f, 0f, "Atlantis", null);
        // Waiting for the load to begin matters: without it the final check could pass before
        // anything had been paused. "Atlantis" is registered nowhere, so the load is refused.
        Frames.RunUntil(() => LoadingController.IsLoading);
        Frames.Run(5);
        Logged.ExpectError("Atlantis");
        Assert.False(LoadingController.IsLoading || TimeController.Paused);
    });
}
