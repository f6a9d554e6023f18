/*
 * Sends presses, moves, releases and wheel turns through World.Input and checks which control
 * answers and what it reports, from single clicks to scrolling. The tests count clicks in one
 * field, raised by the listener that CountingButton attaches; xUnit makes a new instance for each
 * test, so the count starts at zero. List puts such a button inside a scroll view, which lets a
 * test tell a scroll from a click.
 */
namespace Harrowmere.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private int clicks;

    [Fact]
    public void AClickBubblesToTheButtonAndNeedsPressAndReleaseOnIt()
    {
        Button button = CountingButton();
        // The image is 300 wide and the button 100, so a tap 140 from the middle misses the
        // button's own rectangle and reaches it only through its child.
        Put(new Image(), 300, 20, button);
        Tap(Middle + new Vector2(140, 0));
        Assert.Equal(1, clicks);

        // None of these is a click: the first is released elsewhere, the second pressed elsewhere,
        // and the third is still held when focus is lost, which ends the hold.
        Drag(Middle, Vector2.Zero);
        Drag(Vector2.Zero, Middle);
        Drag(Middle, Middle, release: false);
        World.SetFocused(false);
        RunFrames(2);
        Assert.Equal(1, clicks);
        Assert.False(button.IsHeld);
    }

    [Theory]
    [InlineData("covered", 0)]
    [InlineData("covered by a label", 1)]
    [InlineData("covered by a group that lets it through", 1)]
    [InlineData("covered but lifted to its own order", 1)]
    [InlineData("under a higher canvas", 0)]
    [InlineData("in a disabled group", 0)]
    [InlineData("outside a round mask", 0)]
    [InlineData("scaled to nothing", 0)]
    public void WhatStandsInTheWayDecidesAClick(string situation, int expected)
    {
        SceneObject button = CountingButton().Owner;
        // The last arm serves "scaled to nothing" and also any text without an arm, so a new
        // situation needs its own.
        Action arrange = situation switch
        {
            "covered" => () => Put(new Image()),
            "covered by a label" => () => Put(new Label { Text = "Hello" }),
            "covered by a group that lets it through" => () =>
                Put(new Image(), parent: Put(new UiGroup { BlocksPointer = false })),
            "covered but lifted to its own order" => () =>
                Put(new Image(), parent: button.Add(new Canvas { OwnOrder = true, Order = 1 }).Root),
            "under a higher canvas" => () => Put(new Image(), parent: new SceneObject().Add(new Canvas { Order = 1 })),
            "in a disabled group" => () => Canvas.Owner.Add(new UiGroup { Interactable = false }),
            "outside a round mask" => () => button.SetParent(Put(new UiMask { Round = true }).Owner),
            _ => () => button.LocalScale = Vector3.Zero,
        };
        arrange();
        // 45 across and 45 up is inside the 100 by 100 button, but about 64 from its centre and so
        // outside a round mask of radius 50.
        Tap(Middle + new Vector2(45));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AllHitsComeFrontmostFirst()
    {
        Image back = Put(new Image());
        (Image child, Image front) = (Put(new Image(), parent: back), Put(new Image()));
        // A later sibling lies over an earlier one, and a child over its parent.
        Assert.Equal([front.Owner, child.Owner, back.Owner], UiHits.All(Middle));
    }

    [Fact]
    public void AButtonsStateFollowsThePointer()
    {
        // Each step starts from the state the last one left. Moving off while pressed shows
        // Normal, but the hold lasts, so moving back shows Pressed and not Hovered.
        Button button = CountingButton();
        (Action Act, ControlState State)[] steps =
        [
            (() => World.Input.Move(Middle), ControlState.Hovered),
            (() => World.Input.Press(Middle), ControlState.Pressed),
            (() => World.Input.Move(Vector2.Zero), ControlState.Normal),
            (() => World.Input.Move(Middle), ControlState.Pressed),
            (() => World.Input.Release(Middle), ControlState.Hovered),
            (() => button.Interactable = false, ControlState.Disabled),
        ];
        foreach ((Action act, ControlState state) in steps)
        {
            act();
            RunFrames();
            Assert.Equal(state, button.State);
        }
    }

    [Fact]
    public void ACopyOfAButtonHasItsOwnHandlerAndNoListeners()
    {
        Button source = CountingButton();
        // The handler is bound to the source, yet the tap must destroy the copy that lies over it:
        // copying points the handler at the copy and leaves the counting listener behind.
        source.Handler = source.Destroy;
        Button copy = source.Owner.Instantiate(Canvas.Owner).Require<Button>();
        Tap(Middle);
        Assert.Equal((true, false, 0), (copy.IsDestroyed, source.IsDestroyed, clicks));
    }

    [Fact]
    public void ASliderAndAToggleReportTheirChanges()
    {
        List<object> heard = [];
        Slider slider = Put(new Slider { Max = 10, WholeNumbers = true, Handler = value => heard.Add(value) }, 200);
        (slider.Bar, slider.Knob) = (Put(new Image(), parent: slider), Box(10, 10, slider));
        // The press is 42 along a width of 200, which is 2.1 of 10 and rounds to 2; the far right
        // is held at 10. A single frame of movement leaves no values between them.
        Drag(Middle + new Vector2(-58, 0), new Vector2(639, 0), frames: 1);
        slider.SetQuietly(3);
        Assert.Equal(0.3f, slider.Bar.FillAmount);
        AssertNear(Middle + new Vector2(-40, 0), slider.Knob.ScreenCentre);

        Toggle toggle = Put(new Toggle { OnMark = Box().Owner, Handler = on => heard.Add(on) });
        Assert.False(toggle.OnMark!.Active);
        Tap(Middle);
        Assert.True(toggle.OnMark.Active);
        Assert.Equal([2f, 10f, true], heard);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndCoastsOnRealTime()
    {
        ScrollView view = List();
        Clock.Scale = 0;
        Drag(Middle, Middle + new Vector2(0, 4));
        Assert.Equal((1, 1f), (clicks, view.NormalisedY));

        // A movement of 4 still counted as a click, but one of 120 scrolls. Its sideways part is
        // dropped, and the content coasts to a stop although game time stands still.
        Drag(Middle, Middle + new Vector2(30, 120));
        float released = view.Content!.AnchoredPosition.Y;
        RunSeconds(4);
        Assert.Equal((1, Vector2.Zero), (clicks, view.Velocity));
        Assert.InRange(released, 110, 160);
        Assert.InRange(view.Content.AnchoredPosition.Y, 350, 600);
        Assert.Equal(0, view.Content.AnchoredPosition.X);
    }

    [Fact]
    public void AListSpringsBackFromItsEndAndTheWheelStopsThere()
    {
        ScrollView view = List();
        Drag(Middle, Middle - new Vector2(0, 200), release: false);
        Assert.InRange(view.Content!.AnchoredPosition.Y, -110, -30);
        World.Input.Release(Middle);
        RunSeconds(1);
        Assert.Equal(1, view.NormalisedY);

        float lowest = 1;
        view.Scrolled += position => lowest = MathF.Min(lowest, position.Y);
        World.Input.TurnWheel(-50);
        RunSeconds(1);
        // Content 2000 high in a view of 400 can travel 1600. Position 1 is the top and 0 the
        // bottom, so 0.75 below gives a quarter of the way, 400.
        Assert.Equal((0, 1600), (lowest, view.Content.AnchoredPosition.Y));

        view.NormalisedY = 0.75f;
        Assert.Equal(400, view.Content.AnchoredPosition.Y);
    }

    private Button CountingButton(Component? parent = null, float height = 100)
    {
        Button button = Put(new Button(), 100, height, parent);
        button.Clicked += () => clicks++;
        return button;
    }

    private ScrollView List()
    {
        ScrollView view = Put(new ScrollView(), 400, 400);
        view.Content = Put(new ColumnLayout { FitHeight = true }, 400, parent: view).UiRect.Pin(Alignment.Top);
        CountingButton(view.Content, 2000);
        // The column takes its height from the button in this frame, before a test drags it.
        RunFrames();
        return view;
    }
}
