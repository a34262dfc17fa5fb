/*
 * Checks what surrounds the action: scrolling scenery tiles, lighting, blended positions,
 * trajectories and a vehicle on its springs. The tests are independent and build small scenes of
 * their own, without the game's managers or the hero. Several set shared state, such as
 * GlobalSettings.GlobalMovement, the lighting or the world's gravity, and each runs inside
 * Fresh.Run. The helpers at the end build rows of tiles and check that they leave no gaps.
 */
namespace Zandrofex.Tests.Game;

public class SurroundingsTests
{
    /// <summary>
    /// In 3 seconds the scenery moves 900 units, several times the row's width of 200, in either
    /// direction. Five tiles of 40 fill the row, so 5 to 7 children show that tiles are reused and
    /// do not pile up.
    /// </summary>
    [Theory]
    [InlineData(-300f)]
    [InlineData(300f)]
    public void ARowOfTilesCoversItsSpanInAFlowWithAFewReusedTiles(float flow) => Fresh.Run(() =>
    {
        var row = Row(Tile(40f));
        GlobalSettings.GlobalMovement = new Vector3(flow, 0f, 0f);
        Frames.RunSeconds(3);
        AssertCovered(row);
        Assert.InRange(row.Transform.ChildCount, 5, 7);

        // Tiles destroyed from outside must be replaced within a single frame.
        row.GetAllInChildren<EnvironmentTile>().ForEach(tile => tile.SceneObject.DestroyNow());
        Frames.Run();
        AssertCovered(row);
    });

    [Fact]
    public void AChangeOfSceneryPassesThroughTheEndAndStartTiles() => Fresh.Run(() =>
    {
        // The widths serve as labels: 40 is the old scenery, 41 its end tile, 42 the new start
        // tile and 43 the new scenery.
        var row = Row(Tile(40f));
        row.tileSet.endTile = Tile(41f);
        row.ChangeTileSet(Template.Of(new EnvironmentTileSet { startTile = Tile(42f), tiles = [Tile(43f)] }));
        GlobalSettings.GlobalMovement = new Vector3(-120f, 0f, 0f);
        Frames.RunSeconds(.9f);
        // The scenery flows to the left and new tiles join on the right, so reading by X gives the
        // order in which they were laid. Distinct keeps the first of each width in that order.
        Assert.Equal([40f, 41f, 42f, 43f], TilesOf(row).Select(tile => tile.width).Distinct());
    });

    [Fact]
    public void TilesThatCannotFillARowAreRefused() => Fresh.Run(() =>
    {
        // One row has no tiles and the other a tile of width 0, which could never fill any span.
        // Three frames must still give just two errors, one for each row.
        Row();
        Row(Tile(0f));
        Frames.Run(3);
        Assert.Equal(2, Logged.Errors.Count);
        Logged.ExpectError("needs tiles");
    });

    [Fact]
    public void LightingReplacesAnotherLevelsButSurvivesBeingSwitchedOffAndOn() => Fresh.Run(() =>
    {
        var old = new SceneObject("Old").Add(OceanSetting.Noon(1).MakeLighting());
        var current = new SceneObject("New").Add(OceanSetting.Sunset(1).MakeLighting());
        // Switching off and on again must not make the lighting treat itself as another level's
        // and remove itself.
        current.Enabled = false;
        current.Enabled = true;
        Frames.Run(2);
        Assert.False(old.Exists());
        Assert.True(current.Exists());
        // The fog in use starts 15 units nearer than the distance set on the lighting.
        Assert.Equal(current.fogStartDistance - 15f, Lighting.Current.FogStart);
    });

    [Fact]
    public void OverlappingFlashesAddTheirBrightestChannelsToTheBlendedAmbient() => Fresh.Run(() =>
    {
        new SceneObject("Light").Add<LightingController>();
        Frames.Run();
        LightingController.BlendAmbientLight(Colour.Black, Curve.Linear((0f, 0f), (1f, 1f)));
        LightingController.InteriorLightingEffectsEnabled = true;
        LightingController.StartInteriorLightingEffect(new Colour(.3f, .1f, 0f), Curve.Linear((0f, 1f), (1f, 1f)));
        LightingController.StartInteriorLightingEffect(new Colour(.2f, .2f, 0f), Curve.Linear((0f, 1f), (1f, 1f)));
        Frames.RunSeconds(.5f);
        // Halfway through the blend from white to black the ambient is 0.5. The flashes add the
        // larger value of each channel, 0.3 red and 0.2 green, which gives 0.8, 0.7 and 0.5.
        // Summing them would give 1 and 0.8 instead.
        Assert.True(Vector4.Distance(new Vector4(.8f, .7f, .5f, 1f), Lighting.Current.FlatAmbient.ToVector4()) < .01f);
    });

    [Fact]
    public void AMissionStartsWithoutTheFlashesOfTheInteriorThatTheLastOneEndedIn() => Fresh.Run(() =>
    {
        new SceneObject("Light").Add<LightingController>();
        Frames.Run();
        LightingController.InteriorLightingEffectsEnabled = true;
        LightingController.StartInteriorLightingEffect(new Colour(.3f, .1f, 0f), Curve.Linear((0f, 1f), (9f, 1f)));
        LevelController.StartMission();
        // The flash from before would last 9 seconds, and this one is started after the mission
        // has begun. The ambient must stay plain white, so StartMission has to end the old flash
        // and also switch the effects off.
        LightingController.StartInteriorLightingEffect(new Colour(.3f, .1f, 0f), Curve.Linear((0f, 1f), (9f, 1f)));
        Frames.Run();
        Assert.Equal(Colour.White.ToVector4(), Lighting.Current.FlatAmbient.ToVector4());
    });

    [Fact]
    public void ABlenderEasesAndAddsRelativeTargetsToTheLastTarget() => Fresh.Run(() =>
    {
        var blender = new SceneObject("Train").Add<TargetPositionBlender>();
        Frames.Run();
        blender.SetTargetX(10f, 2f, relativeToCurrentTarget: false);
        Frames.RunSeconds(.5f);
        // A quarter of the 2 seconds has passed, and easing by 3t² - 2t³ gives 0.15625, or 1.5625
        // of the 10 units. A straight blend would be at 2.5.
        Assert.Equal(1.5625f, blender.Transform.Position.X, .01f);

        // The 2 is added to the last target of 10, not to the present position near 1.56, and a
        // duration of 0 arrives in the next frame.
        blender.SetTargetX(2f, 0f, relativeToCurrentTarget: true);
        Frames.Run();
        Assert.Equal(12f, blender.Transform.Position.X);
    });

    [Fact]
    public void AnArcIsAlwaysLaunchedForTheWorldsGravity() => Fresh.Run(() =>
    {
        PhysicsManager.SetGravity(new Vector3(0f, -9f, 0f), changeGravityRatio: true);
        var target = new Vector3(10f, 0f, 0f);
        Assert.Equal(.5f, PhysicsManager.GravityScale);
        Assert.Equal(target, TrajectoryCalculator.GetCurrentPosition(Vector3.Zero, target, 2f, 2f));
        // Landing after 2 seconds under a gravity of 9 takes a launch speed of 9 upwards. Passing
        // zero gravity changes the flight but not the launch, so the same shot is 18 units up by
        // then.
        Assert.Equal(target.WithY(18f), TrajectoryCalculator.GetCurrentPosition(Vector3.Zero, target, 2f, 2f, Vector3.Zero));
    });

    [Fact]
    public void AnAimLinesPointsAreTimedByAddingUpItsSteps() => Fresh.Run(() =>
    {
        var points = new Vector3[5];
        TrajectoryCalculator.GetPointsOnTrajectory(new Vector3(5f, 10f, 0f), 2f, points, new Vector3(0f, -10f, 0f));
        // Five points split 2 seconds into steps of 0.5. The height is 10t - 5t², so 3.75 at 0.5
        // seconds, 5 at the top and 0 at the end.
        Assert.Equal([Vector3.Zero, new(2.5f, 3.75f, 0f), new(5f, 5f, 0f), new(7.5f, 3.75f, 0f), new(10f, 0f, 0f)], points);

        // At one unit a second without gravity each point lies at its time: ten added tenths end a hair past the second.
        points = new Vector3[11];
        TrajectoryCalculator.GetPointsOnTrajectory(Vector3.UnitX, 1f, points, Vector3.Zero);
        Assert.Equal((.70000005f, 1.0000001f), (points[7].X, points[10].X));

        // A single point leaves no step to divide the time by, so the array must come back
        // untouched and an error is logged.
        points = [Vector3.One];
        TrajectoryCalculator.GetPointsOnTrajectory(Vector3.UnitX, 1f, points, Vector3.Zero);
        Assert.Equal([Vector3.One], points);
        Logged.ExpectError("points.Length must be at least 2");
    });

    /// <summary>
    /// On a slope of 45 degrees the vehicle stops tilting at 35, while gentler slopes are followed
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(20f, 20f)]
    [InlineData(45f, 35f)]
    public void AVehicleSettlesOnTheGroundWithinItsTiltLimitAndLandsAfterAJump(float slope, float tilt) => Fresh.Run(() =>
    {
        // The centre lies one unit down and the box is 2 high, so its top passes through the
        // origin and stays there when the ground is tilted.
        var ground = new SceneObject("Ground").Add(new BoxCollider { Size = new Vector3(100f, 2f, 10f), Centre = Vector3.Down });
        ground.Transform.EulerAngles = new Vector3(0f, 0f, slope);
        var bike = new SceneObject("Bike")
            .Add(new VehicalSpringPhysics { groundLayers = ProxyLayerMask.Of(Layers.Everything), jumpVelocity = 8f });
        Frames.RunSeconds(4);
        // The resting height is measured after settling, since it depends on the slope, and the
        // landing is compared with it.
        var rest = bike.Transform.Position.Y;
        Assert.Equal(tilt, Vector3.Angle(bike.Transform.Up, Vector3.Up), 1f);

        bike.Jump();
        Frames.RunSeconds(.4f);
        Assert.True(bike.Transform.Position.Y > rest + 1f);
        Frames.RunSeconds(3);
        Assert.Equal(rest, bike.Transform.Position.Y, .1f);
    });

    private static EnvironmentTile Tile(float width) => Template.Of(new EnvironmentTile { width = width });

    /// <summary>
    /// Needs a camera tagged as the main one, which is created before the row. The row is 200 wide
    /// around its origin, so it has to be filled from X -100 to 100.
    /// </summary>
    private static EvironmentTileController Row(params EnvironmentTile[] tiles)
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        return new SceneObject("Row")
            .Add(new EvironmentTileController { width = 200f, tileSet = Template.Of(new EnvironmentTileSet { tiles = [.. tiles] }) });
    }

    /// <summary>
    /// Sorted by position, because reused tiles need not be in spatial order among the children.
    /// </summary>
    private static List<EnvironmentTile> TilesOf(EvironmentTileController row) =>
        [.. row.GetAllInChildren<EnvironmentTile>().OrderBy(tile => tile.Transform.Position.X)];

    private static void AssertCovered(EvironmentTileController row)
    {
        var centres = TilesOf(row).ConvertAll(tile => tile.Transform.Position.X);
        // A tile of 40 centred on -80 reaches to -100, and one on 80 to 100, so these centres
        // close both ends of the row. Neighbours exactly one width apart then rule out gaps and
        // overlaps, which ties this check to tiles of width 40.
        Assert.True(centres[0] <= -80f && centres[^1] >= 80f);
        Assert.All(centres.Zip(centres.Skip(1)), pair => Assert.Equal(40f, pair.Second - pair.First, .01f));
    }
}
