/*
 * Checks how buttons, toggles, sliders, scroll views, paged views and text fields answer a pointer
 * and keys. Each test writes its controls as content, shows them through InterfaceTest, and drives
 * them through Stage. Handlers named in the content, Note and Count, are methods of the Ear at the
 * root, so Heard is the list of what the controls reported. Touch presses or moves a held pointer,
 * and LetGo ends it.
 */
namespace Quib.Tests;

public sealed class ControlTests : InterfaceTest
{
    const string Ok = "ok: { Rect: { size: 200 }, Button: { onClick: { call: Count, with: 1 } } }";

    static readonly Vector2 s_middle = Canvas.ReferenceSize / 2;

    /// <summary>
    /// A later sibling lies in front, and a canvas of higher order lies in front of it wherever it
    /// is written. A Blocker or a disabled button swallows the click, while an Image, or a Blocker
    /// that is inactive, scaled to zero or told not to catch the pointer, lets it through.
    /// </summary>
    [Theory]
    [InlineData(Ok, 1)]
    [InlineData(Ok + ", picture: { Image: {} }", 1)]
    [InlineData(Ok + ", mask: { Blocker: {} }", 0)]
    [InlineData(Ok + ", mask: { Blocker: {}, active: false }", 1)]
    [InlineData(Ok + ", mask: { Blocker: {}, scale: 0 }", 1)]
    [InlineData(Ok + ", mask: { Blocker: {}, OpacityGroup: { catchesPointer: false } }", 1)]
    [InlineData(Ok + ", other: { Button: { interactable: false, onClick: Note } }", 0)]
    [InlineData("popup: { Canvas: { order: 1 }, Blocker: {} }, " + Ok, 0)]
    public void OnlyTheFrontmostControlGetsAClick(string children, int clicks)
    {
        Show(children);

        Stage.Click(this["ok"]);

        Assert.Equal(clicks, Heard.Count);
    }

    [Fact]
    public void AButtonSinksWhileHeldAndDraggingOffReleasesItWithoutAClick()
    {
        Show(
            """
            ok: { Rect: { size: 200 }, children: { face: {} }, Button: { face: ./face, onClick: Note,
              onPress: { call: Note, with: down }, onRelease: { call: Note, with: up } } }
            """
        );
        Stage.Input.MovePointer(s_middle);
        RunFrames();
        Assert.Empty(Heard);

        Stage.Touch(s_middle);
        // The face sinks by 8 while the button is held, from 540 to 532. Dragging to the screen's
        // corner leaves the button and lets the face rise before the pointer is released.
        AssertAt("ok/face", 960, 532);
        Stage.Touch(Vector2.One);
        AssertAt("ok/face", 960, 540);
        Stage.LetGo();

        // A click would have added an empty string, since onClick calls Note with no value.
        Assert.Equal(["down", "up"], Heard);
    }

    [Fact]
    public void LosingTheFocusWhileHoldingAButtonDoesNotClickIt()
    {
        Show(Ok);
        Stage.Touch(s_middle);

        Stage.SetPaused(true);
        RunFrames(2);

        Assert.Empty(Heard);
        Assert.False(this["ok"].Require<Button>().IsHeld);
    }

    [Theory]
    [InlineData("Button: { onClick: Nite }", "unknown handler \"Nite\"")]
    [InlineData("Toggle: { onChange: Count }", "does not take")]
    public void AWrongHandlerIsAMistakeInTheContent(string control, string complaint)
    {
        // Write is enough, because the mistakes are found in the content without spawning it. A
        // toggle reports a bool, which Count, taking an int, cannot accept.
        Write($"ok: {{ {control} }}");

        Assert.Contains(complaint, Assert.Single(ContentProblems()));
    }

    [Fact]
    public void TogglesAndSlidersReportWhatThePlayerDoesButNotWhatCodeDoes()
    {
        Show(
            """
            toggle: { Rect: { anchor: top, size: 100 }, Toggle: { onChange: Note, whenOn: ./on }, children: { on: {} } },
            slider: { Rect: { size: [400, 50] }, Slider: { max: 8, handle: ./knob, onChange: Note },
              children: { knob: { Rect: {} } } }
            """
        );
        this["toggle"].Require<Toggle>().IsOn = true;
        this["slider"].Require<Slider>().Value = 2;
        // The slider spans 760 to 1160, so 2 out of 8 puts the knob at 760 + 400 / 4 = 860.
        AssertAt("slider/knob", 860, 540);

        Stage.Click(this["toggle"]);
        Stage.Touch(s_middle);
        // Far outside the slider, but the held pointer still steers it and the value stops at the
        // maximum.
        Stage.Touch(new(1900, 10));

        Assert.Equal(["False", "4", "8"], Heard);
        Assert.False(this["toggle/on"].Active);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndWhatIsScrolledOutCannotBeClicked()
    {
        Show(
            $$"""
            view: { Rect: { size: 400 }, ScrollView: { content: ./list }, children: {
              list: { Rect: { anchor: top, size: [400, 1200] }, children: { {{Ok}} } } } }
            """
        );
        var list = this["view/list"].Require<Rect>();
        // The button is at the middle of the list, 600 below its top, while the view shows 400, so
        // this click has to miss.
        Stage.Click(this["view/list/ok"]);

        Stage.Input.MovePointer(s_middle);
        Stage.Input.TurnWheel(-3);
        RunSeconds(1);
        Assert.Equal(420, list.At.Y, 0.01f);

        // The drag covers 870, which from 420 would lead to 1290. The list stops at 1200 - 400 =
        // 800, its height less the view's.
        for (var y = 0; y < 900; y += 30)
            Stage.Touch(s_middle + new Vector2(0, y));
        Stage.LetGo();
        RunSeconds(1);

        Assert.Equal(800, list.At.Y, 0.01f);
        Assert.Empty(Heard);
    }

    [Fact]
    public void PagesKeepTheirPlacesWhenReorderedAndADragComesToRestOnOne()
    {
        Show(
            """
            view: { PagedView: { content: ./pages, pitch: 300 }, children: {
              pages: { Rect: {}, children: { a: {}, b: {}, c: {} } } } }
            """
        );
        var view = this["view"].Require<PagedView>();
        this["view/pages/c"].SiblingIndex = 0;
        // Page numbers end at 2, so 7 is held to the last page. That is still c, although c has
        // become the first sibling.
        view.JumpTo(7);
        AssertAt("view/pages/c", 960, 540);

        Stage.Touch(s_middle);
        // A drag of 200 is more than half of the pitch of 300, so the view settles on the
        // neighbouring page.
        Stage.Touch(s_middle + new Vector2(0, 200));
        RunFrames(20);
        Stage.LetGo();
        RunSeconds(1);

        Assert.Equal(1, view.Page);
        AssertAt("view/pages/b", 960, 540);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileFocused()
    {
        Show("field: { Label: {}, TextField: { label: ., digitsOnly: true, maxLength: 3, onSubmit: Note } }");
        Stage.Input.Type('9');
        RunFrames();
        Stage.Click(this["field"]);

        // The 9 typed before the click was lost. Of these, "a" is no digit and "4" exceeds the
        // length of 3, which leaves "123". Backspace and Enter, held in the same frame, are
        // applied after the typing and in that order.
        foreach (var character in "1a234")
            Stage.Input.Type(character);
        Stage.Input.SetKey(Key.Backspace, held: true);
        Stage.Input.SetKey(Key.Enter, held: true);
        RunFrames();

        Assert.Equal(["12"], Heard);
    }
}
