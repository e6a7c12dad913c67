/*
 * Drives widgets with a simulated mouse and keyboard and checks which events they raise. UiStage
 * runs a frame after each of its pointer and key calls, so a press and its release fall in
 * different frames unless a test writes to App.Input directly. Handlers append to a local list or
 * counter, which is compared with what should have been heard; entries named "wrong" belong to
 * widgets that must stay silent.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Tests;

public class PointerTests
{
    [Fact]
    public void ADragReportsToItsSourceAndNamesWhatItIsOver()
    {
        var heard = new List<string>();
        Widget from = Cell(Text("decoration")),
            to = Cell().Named("to").OnDown(() => heard.Add("wrong"));
        from.PointerDown += _ => heard.Add("down");
        from.DragBegin += _ => heard.Add("begin");
        from.Drag += pointer => heard.Add($"drag {pointer.Delta.X}");
        from.DragEnd += pointer => heard.Add($"end over {pointer.Over?.Object}");
        from.Click += _ => heard.Add("click");
        using var stage = new UiStage(Grid(2, from, to));

        // The text lies over the centre of the source cell yet does not catch the press. Once the
        // pointer has dragged, the release ends the drag and raises no click, and the target's own
        // down handler is not called.
        stage.MoveTo(from).Down().MoveTo(to).Up();
        Assert.Equal(["down", "begin", "drag 120", "end over to"], heard);
    }

    [Fact]
    public void APressSurvivesBeingHiddenAndShownButNotLeaving()
    {
        var clicks = 0;
        var button = Primary(() => clicks++).Wide(200);
        using var stage = new UiStage(button);

        stage.MoveTo(button).Down();
        // Both changes fall between two frames, so no frame sees the button hidden and the press
        // is kept.
        button.Visible = false;
        button.Visible = true;
        stage.Step().Up();
        Assert.Equal(1, clicks);

        // Leaving the button while pressed forfeits the click, so the count stays at 1.
        stage.Down().MoveTo(Vector2.Zero).Up();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APopupADisabledButtonAndALockedPointerAllStopAClick()
    {
        var clicks = 0;
        Button button = Primary(() => clicks++).Wide(200);
        var popup = Modal();
        using var stage = new UiStage(button, popup);

        // The popup comes after the button in the stage and takes the click aimed at it. The next
        // two clicks meet one obstacle each: a disabled button, then a locked pointer over an
        // enabled one.
        Assert.True(stage.Click(button).App.Ui.WantsFreePointer);
        popup.Visible = button.Interactable = false;
        Assert.False(stage.Click(button).App.Ui.WantsFreePointer);
        stage.App.Input.IsPointerLocked = button.Interactable = true;
        Assert.False(stage.Click(button).App.Ui.IsPointerOverWidget);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelAndHidesWhatIsOutside()
    {
        var clicked = new List<int>();
        var rows = Enumerable.Range(0, 10).Select(row => Secondary(() => clicked.Add(row)).Tall(100)).ToArray();
        var list = Scroll(Column(rows).Gap(0)).Size(300, 300).At(Anchor.TopLeft);
        using var stage = new UiStage(list);

        // Row 5 lies at 500 to 600, outside the 300 pixel view, so its click is lost. The drag
        // from row 2's centre at 250 up to 50 scrolls by 200 and does not count as a click on the
        // row.
        stage.Click(rows[5]).MoveTo(rows[2]).Down().MoveTo(new Vector2(100, 50)).Up();
        Assert.Equal(200, list.Position);
        stage.App.Input.Wheel = -50;
        stage.Step().Click(rows[9]);
        // Ten rows of 100 in a view of 300 leave 700 to scroll, where the large wheel turn is
        // clamped. Row 9 is then in view and can be clicked.
        Assert.Equal(700, list.Position);
        Assert.Equal([9], clicked);
    }

    [Fact]
    public void OnlyThePlayerRaisesChanges()
    {
        var heard = new List<object>();
        var slider = Slider(value => heard.Add(value), wholeNumbers: true).Set(it => (it.Min, it.Max) = (1, 5));
        var toggle = CheckBox(isOn => heard.Add(isOn));
        var dropdown = Dropdown(option => heard.Add(option)).Set(it => it.Options = ["a", "b", "c"]);
        var covered = Primary(() => heard.Add("wrong")).Tall(400);
        using var stage = new UiStage(Column(slider, toggle, dropdown, covered).Wide(400));

        (slider.Value, toggle.IsOn, dropdown.Value) = (9, true, 1);
        Assert.Equal(5, slider.Value);
        // The slider's centre is 3 on a range of 1 to 5, and the toggle flips back from true. The
        // open list lies over the covered button, which must not receive the click meant for the
        // third option.
        stage.Click(slider).Click(toggle).Click(dropdown).Click(dropdown.Items[2]);
        Assert.Equal([3f, false, 2], heard);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileFocusedAndCanMaskIt()
    {
        var field = TextField(masked: true).Wide(400).Set(it => it.MaxLength = 4);
        using var stage = new UiStage(field);
        UiStage Type(string text)
        {
            stage.App.Input.TypedText = text;
            return stage.Step();
        }

        // The field is not focused until the click, so "no" is dropped.
        Type("no").Click(field);
        // The limit of 4 keeps "tide". Left puts the caret before the e, Backspace removes the d,
        // and the m typed next makes "time".
        Type("tiderip").Down(Key.Left).Up(Key.Left).Down(Key.Backspace).Up(Key.Backspace);
        Type("m");
        Assert.Equal(("time", "••••", true), (field.Text, stage.DrawnText(), stage.App.Ui.IsTyping));

        field.IsMasked = false;
        stage.MoveTo(Vector2.Zero).Down().Up();
        Assert.Equal(("time", false), (stage.DrawnText(), stage.App.Ui.IsTyping));

        stage.Click(field).Down(Key.Escape).Up(Key.Escape);
        Type("s");
        Assert.Equal(("time", false), (field.Text, stage.App.Ui.IsTyping));
    }

    [Fact]
    public void EveryPressAndSystemRepeatOfAnEditingKeyActsOnceEvenWithinOneFrame()
    {
        var field = TextField(masked: false).Wide(400).Set(it => it.MaxLength = 12);
        using var stage = new UiStage(field);
        var input = stage.App.Input;
        stage.Click(field);
        input.TypedText = "driftwood";
        stage.Step();

        // Two presses and a Left arrive before a single frame and are applied in order:
        // "driftwood" loses "od", then the caret moves before the last o. Backspace is left held
        // for the repeats below.
        input.Press(Key.Backspace);
        input.Set(Key.Backspace, false);
        input.Press(Key.Backspace);
        input.Press(Key.Left);
        stage.Step();
        Assert.Equal("driftwo", field.Text);

        // Each repeat deletes one letter before the caret, the w and then the t. The second Step
        // shows that a held key does not repeat by itself.
        input.Repeat(Key.Backspace);
        input.Repeat(Key.Backspace);
        stage.Step().Step();
        Assert.Equal("drifo", field.Text);

        stage.Up(Key.Backspace).Up(Key.Left);
        // A repeat for a key that is no longer held is ignored.
        input.Repeat(Key.Backspace);
        stage.Step();
        Assert.Equal("drifo", field.Text);
    }
}
