/*
 * Feeds pointer, touch and key input to a small test UI and checks which elements hear it. Each
 * test builds a TestUI first and then places buttons; every button carries an Ear that appends a
 * word for each event, so one string such as "Down Up Tapped" shows both what was heard and in
 * what order. Overshooting builds screens whose parts grow in at different times, for the tests
 * that press during a transition. Time moves on only as frames run, so the order of moves, presses
 * and frames is part of each case.
 */
using static Zandrofex.Game.UI.UIElement;
using static Zandrofex.Tests.Support.TestUI;

namespace Zandrofex.Tests.Game;

public sealed class DispatcherTests
{
    /// <summary>
    /// A press at pixel 200, 200 hits a button placed here. A greater Z lies further back, so
    /// Spot.WithZ(10f) is behind Spot.
    /// </summary>
    private static Vector3 Spot => new(200f, 200f, 0f);

    [Theory]
    [InlineData(1, false, "Down Up Tapped")]
    [InlineData(60, false, "Down Up")]
    [InlineData(1, true, "Down Up Tapped")]
    public void AClickOfAnyLengthCountsEvenWhilePaused(int framesHeld, bool paused, string heard) => Fresh.Run(() =>
    {
        _ = new TestUI();
        var button = Button(Spot);
        if (paused)
            TimeController.PauseStatic();

        PressAt(200f, 200f);
        Frames.Run(framesHeld);
        Release();

        Assert.Equal(heard, button.Heard);
        Assert.True(InputManager.inputData.Single().processed);
        // The pointer still rests on the button after the release, so it settles in Hover and not
        // in Normal.
        Frames.Run(3);
        Assert.Equal(UIElementState.Hover, button.Require<UIElement>().State);
    });

    [Theory]
    [InlineData(300f, 300f, "Down Up Tapped")]
    [InlineData(600f, 600f, "Down Canceled Canceled")]
    [InlineData(600f, 300f, "Down Canceled Canceled")]
    [InlineData(600f, 210f, "Down Canceled Down Up Tapped")]
    public void AHeldTouchMayStrayALittleAndMayComeBack(float firstX, float thenX, string heard) => Fresh.Run(() =>
    {
        _ = new TestUI();
        var button = Button(Spot);
        PressAt(200f, 200f);
        MoveTo(firstX, 200f);
        MoveTo(thenX, 200f);
        Release();
        Assert.Equal(heard, button.Heard);
    });

    [Theory]
    [InlineData(true, "UI", "Down", "")]
    [InlineData(false, "UI", "Down", "Down")]
    [InlineData(true, "UIPopup", "", "Down")]
    public void ATouchGoesByLayerThenDepthUntilItIsBlocked(bool frontBlocks, string rearLayer, string frontHeard, string rearHeard) => Fresh.Run(() =>
    {
        _ = new TestUI();
        var rear = Button(Spot.WithZ(10f), layer: rearLayer);
        var front = Button(Spot, new UIElement { blockInput = frontBlocks });
        PressAt(200f, 200f);
        Assert.Equal((frontHeard, rearHeard), (front.Heard, rear.Heard));
    });

    [Fact]
    public void AButtonHandsADragToWhatLiesBehindAndThenWorksAgain() => Fresh.Run(() =>
    {
        _ = new TestUI();
        var list = Button(Spot.WithZ(10f));
        var button = Button(Spot);
        button.Require<UIButton>().ignoreInputOnMove = true;

        PressAt(200f, 200f);
        // Moving 11 is enough to hand the touch over. The button hears no Up or Canceled for it,
        // and the list gets a complete press of its own.
        MoveTo(211f, 200f);
        Release();
        Assert.Equal(("Down", "Down Up Tapped"), (button.Heard, list.Heard));

        // A second Down shows that the handed-over touch left the button ready for use.
        PressAt(200f, 200f);
        Assert.Equal("Down Down", button.Heard);
    });

    [Theory]
    [InlineData(0.1f, "Down")]
    [InlineData(0.5f, "")]
    public void AZonePassesOnTouchesThatBeginOutsideIt(float zoneWidth, string heardBehind) => Fresh.Run(() =>
    {
        _ = new TestUI();
        var behind = Button(Spot.WithZ(10f));
        Element(Spot).SceneObject.Add(new UIScreenActivateZone { activateZoneMax = new Vector3(zoneWidth, 1f, 0f) });
        PressAt(200f, 200f);
        Assert.Equal(heardBehind, behind.Heard);
    });

    [Fact]
    public void ThePointerDoesNotReviveAButtonThatIsBeingDisabled() => Fresh.Run(() =>
    {
        _ = new TestUI();
        var button = Button(Spot);
        var element = button.Require<UIElement>();
        var fade = new AnimationClip("Fade", 0.5f, loop: false);
        element.animatorComponent = element.SceneObject.Add(new Animator { controller = AnimatorController.Of(fade) });
        element.transitions = [new(UIElementState.Normal, UIElementState.Disabled, fade)];
        // The pointer hovers before the element is disabled, so the hover state is there to
        // interfere with the fade.
        MoveTo(200f, 200f);

        element.Disable();
        // Moves by one and clicks in the middle of the half-second fade; neither may bring the
        // element back.
        PressAt(201f, 200f);
        Release();
        // The layer changes when the fade has ended, not when Disable is called, so the element is
        // still on the UI layer here.
        Assert.Equal(LayerManager.uiLayer, element.SceneObject.Layer);
        Frames.RunSeconds(0.6f);
        Assert.Equal((UIElementState.Disabled, LayerManager.disabledLayer, ""), (element.State, element.SceneObject.Layer, button.Heard));

        element.Enable();
        Press();
        Assert.Equal("Down", button.Heard);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnElementThatAHandlerDisablesHearsNoMoreOfTheTouch(bool disabledByItsOwnCancel) => Fresh.Run(() =>
    {
        _ = new TestUI();
        var button = Button(Spot.WithZ(10f));
        var element = button.Require<UIElement>();
        if (disabledByItsOwnCancel)
        {
            // The word is noted first and the element disabled after it. Without the disabling,
            // the release further down would add a second Canceled.
            button.Require<UIButton>().onCanceledEvent = button.Bind("Canceled").Then(element, nameof(UIElement.Disable));
        }
        else
        {
            // The front button lets the touch through, so both hear Down. On release it is served
            // first and disables the rear one, which must then miss its Up.
            var front = Button(Spot, new UIElement { blockInput = false });
            front.Require<UIButton>().onUpEvent = front.Bind("Up").Then(element, nameof(UIElement.Disable));
        }

        PressAt(200f, 200f);
        if (disabledByItsOwnCancel)
            MoveTo(600f, 200f);
        Release();
        Assert.Equal((UIElementState.Disabled, disabledByItsOwnCancel ? "Down Canceled" : "Down"), (element.State, button.Heard));
    });

    [Fact]
    public void AFingerThatStraysFindsItsButtonAgainWhileThePointerRestsOnIt() => Fresh.Run(() =>
    {
        _ = new TestUI();
        var button = Button(Spot);
        MoveTo(200f, 200f);
        // One frame per phase: finger 3 presses, strays out to 600, returns to 210 and lifts,
        // while the resting pointer has its own claim on the button.
        foreach (var (phase, x) in new[] { (TouchPhase.Began, 200f), (TouchPhase.Moved, 600f), (TouchPhase.Moved, 210f), (TouchPhase.Ended, 210f) })
        {
            InputFeed.AddTouch(new Touch(3, phase, new Vector2(x, 200f)));
            Frames.Run();
        }

        Assert.Equal("Down Canceled Down Up Tapped", button.Heard);
    });

    [Theory]
    [InlineData(180f, "Down")]
    [InlineData(230f, "")]
    public void OnlyWhatShowsInsideItsWindowCanBePressed(float x, string heard) => Fresh.Run(() =>
    {
        _ = new TestUI();
        var window = new SceneObject("Window");
        // The window ends at x 210, so the button at 200 is cut off on its right: 180 is in view
        // and 230 is not.
        window.Add(new ClipArea { Area = new Rect(0f, 0f, 210f, 400f) });
        var button = Button(Spot);
        // The clip reaches the button through its parent, so without this line both presses would
        // be judged alike.
        button.Transform.SetParent(window.Transform);
        PressAt(x, 200f);
        Assert.Equal(heard, button.Heard);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressedButtonKeepsItsTintAndLooksUpOnceReleasedOrSwitchedOff(bool switchedOff) => Fresh.Run(() =>
    {
        _ = new TestUI();
        var button = Button(Spot).Require<UIButton>();
        var face = button.SceneObject.AddChild("Face").Add(new MeshRenderer { SharedMesh = Mesh.Quad(100f, 100f) });
        var tint = new Colour(0.2f, 0.4f, 0.6f);
        face.Block.SetColour(ShaderProperty.Color, tint);
        // The face and its tint were added after the button, so it has to take in its renderers
        // again before the press.
        button.InitialisePressedRenderers(reset: true);

        PressAt(200f, 200f);
        Assert.Equal((1f, tint), (face.Block.GetFloat("_Press"), face.Block.GetColour(ShaderProperty.Color)));
        if (switchedOff)
            button.Enabled = false;
        else
            Release();
        Assert.Equal((0f, tint), (face.Block.GetFloat("_Press"), face.Block.GetColour(ShaderProperty.Color)));
    });

    [Fact]
    public void ACancelledTouchLetsGoOfItsElement() => Fresh.Run(() =>
    {
        _ = new TestUI();
        var button = Button(Spot);
        // The same finger id begins again far from the button. If the cancelled touch still held
        // its element, this would add another word.
        foreach (var (phase, x) in new[] { (TouchPhase.Began, 200f), (TouchPhase.Canceled, 200f), (TouchPhase.Began, 900f) })
        {
            InputFeed.AddTouch(new Touch(3, phase, new Vector2(x, 200f)));
            Frames.Run();
        }

        Assert.Equal("Down Canceled", button.Heard);
    });

    [Fact]
    public void AReleaseMissedWhileTheDispatcherWasOffLetsGoOfItsElement() => Fresh.Run(() =>
    {
        var ui = new TestUI();
        var button = Button(Spot);
        PressAt(200f, 200f);
        // The release happens while nobody is dispatching. The first frame after switching back on
        // must notice it and cancel, since a tap can no longer be vouched for.
        ui.Dispatcher.Enabled = false;
        Release();
        ui.Dispatcher.Enabled = true;
        Frames.Run();
        Assert.Equal("Down Canceled", button.Heard);

        Press();
        Release();
        Assert.Equal("Down Canceled Down Up Tapped", button.Heard);
    });

    [Fact]
    public void AMenuTransitionCancelsThePressAndRefusesNewOnes() => Fresh.Run(() =>
    {
        var ui = new TestUI([Menu("Map")]);
        var button = Button(Spot);
        PressAt(200f, 200f);
        // Starting the transition cancels the held press at once; the release and the new press
        // that follow add no word, yet the touch counts as processed.
        ui.Menus.TransitionToMenu("Map", UIMenuManager.TransitionType.Forward, UIMenuManager.StackOptions.Push);
        Release();
        Press();
        Assert.Equal("Down Canceled", button.Heard);
        Assert.True(InputManager.inputData.Single().processed);
    });

    [Theory]
    [InlineData(1f, "Down Up Tapped")]
    [InlineData(0.6f, "")]
    public void APopupThatOvershootsTakesAClickFromTheFrameItFirstStandsAtItsFullSize(float pressedAtSize, string heard) =>
        Fresh.Run(() =>
        {
            _ = new TestUI(popups: [Overshooting("Offer")]);
            var button = Button(Spot, layer: "UIPopup");
            MoveTo(200f, 200f);
            var body = UIPopupMananger.ShowPopup<UIMenu>("Offer", UIMenuManager.StackOptions.Push)!.SceneObject.Transform.Find("Body")!;
            Frames.RunUntil(() => body.LocalScale.X >= pressedAtSize, timeoutSeconds: 1f);
            Press();
            Release();
            Assert.Equal(heard, button.Heard);
            // Shows that the click was taken before the transition had ended, so size and not the
            // end of the animation decides.
            Assert.True(UIMenuManager.GetInstance()!.Transitioning, "The popup still settles after its overshoot.");
        });

    /// <summary>
    /// Each part of a screen stands on its own: a button whose part has come to its full size takes its click while another part
    /// of the same screen still slides in, and a button on that part does not, though the screen's body already stands.
    /// </summary>
    [Theory]
    [InlineData("Body", 200f, 200f, "Down Up Tapped", TouchOwner.Element)]
    [InlineData("Late", 1000f, 600f, "", TouchOwner.Transition)]
    [InlineData("Body", 600f, 200f, "", TouchOwner.Transition)]
    public void WhatStandsTakesItsClickWhileTheScreenSettlesAndWhatNothingTakesStaysFromTheLevel(
        string part, float x, float y, string heard, TouchOwner owner) =>
        Fresh.Run(() =>
        {
            var ui = new TestUI([Overshooting("Hud", withALatePart: true)]);
            ui.Menus.TransitionToMenu("Hud", UIMenuManager.TransitionType.Forward, UIMenuManager.StackOptions.Push);
            var carrier = ui.Menus.GetMenu("Hud")!.SceneObject.Transform.Find(part)!;
            // The button rides on the chosen part and has that part's size, so in the Late case it
            // is still growing when pressed.
            var button = Button(carrier.Position, parent: carrier);
            // Waits for the body in all three cases; the late part grows evenly over the whole
            // entrance and is therefore still below full size.
            Frames.RunUntil(() => BodyOf(ui, "Hud").LocalScale.X >= 1f, timeoutSeconds: 1f);
            Assert.True(part == "Body" || carrier.LocalScale.X < 1f, "The late part still grows in.");
            PressAt(x, y);
            // Read while the touch is held. Transition as owner means that no element took it and
            // that it is kept from the level as well.
            Assert.Equal(owner, InputManager.inputData.Single().owner);
            Release();
            Assert.Equal(heard, button.Heard);
            Assert.True(ui.Menus.Transitioning, "The screen still settles after its overshoot.");

            Settle();
            // The empty spot of the third case again, now that the screen has settled: the touch
            // belongs to Nobody.
            PressAt(600f, 200f);
            Assert.Equal(TouchOwner.Nobody, InputManager.inputData.Single().owner);
        });

    /// <summary>Nor does its button answer its key, though the screen is still in sight and nothing else moves.</summary>
    [Fact]
    public void AScreenOnItsWayOutTakesNoTouchNorLetsOneThroughWhileTheNextOneAlreadyStands() => Fresh.Run(() =>
    {
        // The exit of 0.6 seconds keeps the armoury at full size for its first 0.42 seconds. The
        // map stands elsewhere, so its own body cannot be what stops the press.
        var ui = new TestUI([Overshooting("Armoury", exitSeconds: 0.6f), Overshooting("Map", at: new Vector3(900f, 500f, 0f))]);
        ui.Menus.TransitionToMenu("Armoury", UIMenuManager.TransitionType.Forward, UIMenuManager.StackOptions.Push);
        var leaving = Button(Spot, key: Key.Escape, parent: BodyOf(ui, "Armoury"));
        var beneath = Button(Spot.WithZ(10f));
        Settle();

        ui.Menus.TransitionToMenu("Map", UIMenuManager.TransitionType.Forward, UIMenuManager.StackOptions.Push);
        // After 0.3 seconds the map's entrance of 0.28 is over, while the armoury has not begun to
        // shrink.
        Frames.RunSeconds(0.3f);
        Assert.True(BodyOf(ui, "Armoury").SceneObject.ActiveInHierarchy && BodyOf(ui, "Armoury").LocalScale.X >= 0.9f, "The armoury is in sight.");
        PressAt(200f, 200f);
        Release();
        InputFeed.Tap(Key.Escape);
        Frames.Run(3);
        Assert.True(BodyOf(ui, "Armoury").SceneObject.ActiveInHierarchy, "The armoury is still on its way out.");
        // The screen on its way out ignores the click and the key, and the button behind it must
        // not get the click either.
        Assert.Equal(("", ""), (leaving.Heard, beneath.Heard));
    });

    /// <summary>
    /// A popup whose button closes it, and whose panel goes at once, as a panel loaded on demand is unloaded: the second click of a
    /// double click lands where the popup was drawn a moment ago, on the screen's button beneath, and must not press it.
    /// </summary>
    [Fact]
    public void ADoubleClickOnThePopupButtonThatClosesItLeavesTheScreenBeneathAlone() => Fresh.Run(() =>
    {
        _ = new TestUI(popups: [Menu("Notice")]);
        var beneath = Button(Spot);
        var popup = UIPopupMananger.ShowPopup<UIMenu>("Notice", UIMenuManager.StackOptions.Push)!;
        var body = popup.SceneObject.Transform.Find("Body")!;
        // Puts the popup's body right over the screen's button, so both clicks aim at the same
        // pixel.
        body.Position = Spot;
        var close = Button(Spot, layer: "UIPopup", parent: body);
        var closer = close.SceneObject.Add(new Closer { popup = popup });
        // The ear notes the tap before Close destroys the panel that the button hangs on.
        close.Require<UIButton>().onTappedEvent = close.Bind("Tapped").Then(closer, nameof(Closer.Close));
        Settle();

        PressAt(200f, 200f);
        Release();
        Assert.False(popup.Exists());
        // No Settle comes before this second click, so it falls right after the popup went.
        Press();
        Release();
        Assert.Equal(("Down Up Tapped", ""), (close.Heard, beneath.Heard));

        // Once things have settled, the same click at the same place must work, so the button
        // beneath is shielded for a while and not for good.
        Settle();
        Press();
        Release();
        Assert.Equal("Down Up Tapped", beneath.Heard);
    });

    [Fact]
    public void WhileAPopupShowsOnlyItsOwnButtonsHearTheKeys() => Fresh.Run(() =>
    {
        _ = new TestUI(popups: [Menu("Notice")]);
        var onScreen = Button(Spot, key: Key.Escape);
        var onPopup = Button(Spot, layer: "UIPopup", key: Key.Escape);
        UIPopupMananger.ShowPopup<UIMenu>("Notice", UIMenuManager.StackOptions.Push);
        Settle();
        InputFeed.Tap(Key.Escape);
        Frames.Run(3);
        // Both buttons listen for Escape, but the one below the popup stays silent. A key press
        // gives Down and Up without Tapped.
        Assert.Equal(("", "Down Up"), (onScreen.Heard, onPopup.Heard));
    });

    [Fact]
    public void AToggleShowsOneStateAtATimeAndLeavesTheOldBeforeEnteringTheNew() => Fresh.Run(() =>
    {
        _ = new TestUI();
        var owner = Element(Spot).SceneObject;
        var ear = owner.Add<Ear>();
        var toggle = owner.Add(new UIToggle { toggleStates = [State("A"), State("B")] });

        PressAt(200f, 200f);
        Release();
        // Index 5 lies past the two states. B must still be the one showing afterwards, and the
        // quiet call must add no word.
        toggle.QuietlySetToggleState(5);

        // No +A at the front: the state shown at the beginning is entered without its event.
        Assert.Equal("-A +B", ear.Heard);
        // The object of the state that is not showing waits on the disabled layer.
        Assert.Equal([LayerManager.disabledLayer, LayerManager.uiLayer], toggle.toggleStates.Select(state => state.toggleStateObject.Layer));

        UIToggle.ToggleState State(string name) => new()
        {
            toggleStateObject = owner.AddChild(name),
            onActivatedEvent = owner.Add(new InvokerComponent { invoker = ear.Bind($"+{name}") }),
            onDeactivatedEvent = owner.Add(new InvokerComponent { invoker = ear.Bind($"-{name}") }),
        };
    });

    [Fact]
    public void ASlideSwitchFiresOnceItHasTravelledFarEnough() => Fresh.Run(() =>
    {
        _ = new TestUI();
        var owner = Element(Spot).SceneObject;
        var ear = owner.Add<Ear>();
        owner.Add(new UISlideActivate { onActivateEvent = ear.Bind("Slid") });

        PressAt(200f, 200f);
        MoveTo(200f, 180f);
        // Going from 200 to 180 and then 3 back fires nothing. By 199, which is 19 back from the
        // turning point, the switch must have fired exactly once.
        MoveTo(200f, 183f);
        Assert.Equal("", ear.Heard);
        MoveTo(200f, 186f);
        MoveTo(200f, 199f);
        Assert.Equal("Slid", ear.Heard);
    });

    /// <summary>
    /// A button with a key asks each frame whether a popup's band covers its own, and that asking leaves no garbage. Garbage left
    /// each frame shows in every second; the least of three is taken, so that something done once in the run, which a busy suite
    /// can bring into one of them, is not counted.
    /// </summary>
    [Fact]
    public void HoldingHoveringAndListeningForAKeyAllocateNothing() => Fresh.Run(() =>
    {
        _ = new TestUI();
        Button(Spot, key: Key.Escape);
        PressAt(200f, 200f);
        // The press is never released, so holding, hovering and key listening all run in the
        // measured frames. This first second stays outside the measurement to let first-use
        // allocations happen.
        Frames.Run(60);
        var least = long.MaxValue;
        for (var second = 0; second < 3; second++)
        {
            // Counts the current thread alone, so allocations on other threads do not disturb the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames.Run(60);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    });

    private static void PressAt(float x, float y)
    {
        MoveTo(x, y);
        Press();
    }

    /// <summary>
    /// A screen whose body, about a point, grows in past its full size and settles, and shrinks out late in its exit; a late part
    /// grows in, away from the body, until the entrance ends.
    /// </summary>
    private static SceneObject Overshooting(string name, Vector3? at = null, float exitSeconds = 0.14f, bool withALatePart = false) =>
        Template.Build(name, root =>
    {
        const float Seconds = 0.28f;
        // The root starts inactive, so nothing of the screen is in play before a transition or
        // popup shows it.
        root.SetActive(false);
        root.AddChild("Body", at ?? Spot);
        // The size runs from 0.4 to 1, but the ease passes 1 before its end, so the body reaches
        // full size early, swells beyond it and comes back.
        var on = new AnimationClip("On", Seconds).ScaleBy("Body", time => Vector3.One * (0.4f + 0.6f * Ease.OutBack.At(time / Seconds)));
        if (withALatePart)
        {
            root.AddChild("Late", new Vector3(1000f, 600f, 0f));
            // Grows evenly from 0 to 1 and reaches full size just as the entrance ends, later than
            // the body does.
            on.ScaleBy("Late", (0f, 0f), (Seconds, 1f));
        }

        // Holds full size for the first 70 percent of the exit and then shrinks to nothing. With
        // 0.14 seconds, shrinking starts at about 0.098.
        var off = new AnimationClip("Off", exitSeconds).ScaleBy("Body", (0f, 1f), (exitSeconds * 0.7f, 1f), (exitSeconds, 0f));
        root.Add(new Animator { controller = AnimatorController.Of(on, off), realTime = true });
        root.Add(new UIMenu { transitions = [new(UIMenuManager.TransitionType.Forward, [on], [off])] });
    });

    private static Transform BodyOf(TestUI ui, string menu) => ui.Menus.GetMenu(menu)!.SceneObject.Transform.Find("Body")!;

    /// <summary>
    /// Places an element and gives it an ear and a button whose four events each report a word to
    /// that ear. With Key.None the button listens to no key. The ear is returned because tests read
    /// it and reach the other components through it.
    /// </summary>
    private static Ear Button(Vector3 centre, UIElement? element = null, string layer = "UI", Key key = Key.None, Transform? parent = null)
    {
        var owner = Element(centre, element, layer).SceneObject;
        if (parent is not null)
        {
            // It stands where the part that carries it stands, and grows with it.
            owner.Transform.SetParent(parent, keepWorldPose: false);
            owner.Transform.LocalPosition = Vector3.Zero;
        }

        var ear = owner.Add<Ear>();
        owner.Add(new UIButton
        {
            onDownEvent = ear.Bind("Down"),
            onUpEvent = ear.Bind("Up"),
            onTappedEvent = ear.Bind("Tapped"),
            onCanceledEvent = ear.Bind("Canceled"),
            enableKeyCode = key != Key.None,
            keyCode = key,
        });
        return ear;
    }

    /// <summary>Closes its popup and takes its panel away at once.</summary>
    private sealed class Closer : Component
    {
        public UIMenu popup = null!;

        public void Close()
        {
            // Dismissing comes first because it needs the popup that the next line destroys.
            UIPopupMananger.Dismiss(popup, UIMenuManager.TransitionType.Forward);
            popup.SceneObject.DestroyNow();
        }
    }

    private sealed class Ear : Component
    {
        public string Heard { get; private set; } = "";

        /// <summary>
        /// Binds by method name with the word as argument, so one Hear serves all events.
        /// </summary>
        public Invoker Bind(string word) => Invoker.Call(this, nameof(Hear), word);

        /// <summary>
        /// Trim drops the leading space of the first word: "" and "Down" give "Down", and "Up" then
        /// makes it "Down Up".
        /// </summary>
        private void Hear(string word) => Heard = $"{Heard} {word}".Trim();
    }
}
