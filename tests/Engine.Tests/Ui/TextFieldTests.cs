/*
 * Types into a text field through World.Input and checks its text, caret, focus, placeholder and
 * submitted lines. Field builds one in the middle of the canvas, where a tap focuses it; text sent
 * before that is ignored. Type and Press each run a frame after their input, whereas the test of
 * many keys in one frame queues them directly.
 */
namespace Harrowmere.Engine.Tests;

public sealed class TextFieldTests : UiTest
{
    [Fact]
    public void AClickFocusesItAndTheKeysEditAtTheCaretWithinTheLimit()
    {
        (TextField field, List<string> submitted) = Field(maxLength: 6);
        Type("ab");
        Assert.Equal("", field.Text);

        Tap(Middle);
        Assert.True(field.IsFocused && World.Input.WantsText);
        // The tab is dropped, leaving "abc" with the caret at 3; Left moves it to 2, and X goes in
        // before the c.
        Type("ab\tc");
        Press(Key.Left);
        Type("X");
        Assert.Equal(("abXc", 3), (field.Text, field.CaretIndex));
        Press(Key.Backspace);
        Press(Key.Home);
        // At the start there is nothing to delete, so "abc" stays and the limit of 6 lets in only
        // 123 of the five digits.
        Press(Key.Backspace);
        Type("12345");
        Assert.Equal(("123abc", 3), (field.Text, field.CaretIndex));

        Press(Key.Enter);
        Assert.Equal(["123abc"], submitted);
        Assert.False(field.IsFocused || World.Input.WantsText);
    }

    [Fact]
    public void APressElsewhereOrASecondFieldTakesTheFocusAndAnEmptyFieldShowsItsPlaceholder()
    {
        (TextField first, _) = Field();
        Tap(Middle);
        Tap(Vector2.One);
        Assert.False(first.IsFocused);
        Assert.Equal("Name", first.Shown.Text);

        (TextField second, _) = Field();
        first.Focus();
        second.Focus();
        Assert.Equal((false, true), (first.IsFocused, second.IsFocused));
        // A focused field hides its placeholder even while it is empty.
        Assert.Equal("", second.Shown.Text);
        first.Text = "a very long name";
        Assert.Equal("a very long name", first.Shown.Text);
    }

    private (TextField Field, List<string> Submitted) Field(int maxLength = 0)
    {
        List<string> submitted = [];
        var label = new Label();
        UiRect box = Box(200, 40);
        new SceneObject("Text", box.Owner).Add(new UiRect { Size = new Vector2(200, 40) }).Owner.Add(label);
        var field = new TextField { Shown = label, Placeholder = "Name", MaxLength = maxLength };
        box.Owner.Add(field);
        field.Submitted += submitted.Add;
        RunFrames();
        return (field, submitted);
    }

    /// <summary>At a low frame rate many keys fall into one frame: each counts, in the order it came.</summary>
    [Fact]
    public void KeysThatFallIntoOneFrameAreEachTakenInTheirOrder()
    {
        (TextField field, _) = Field();
        Tap(Middle);
        Type("12345");
        for (int i = 0; i < 3; i++)
            World.Input.PressKey(Key.Backspace);
        World.Input.TypeText("R");
        World.Input.PressKey(Key.Home);
        World.Input.TypeText("a");
        RunFrames();
        // Three deletions leave "12", R follows, and after Home the a goes in front. Handling all
        // text before all keys, or the reverse, would give another result.
        Assert.Equal(("a12R", 1), (field.Text, field.CaretIndex));
    }

    private void Type(string text)
    {
        World.Input.TypeText(text);
        RunFrames();
    }

    private void Press(Key key)
    {
        World.Input.PressKey(key);
        RunFrames();
    }
}
