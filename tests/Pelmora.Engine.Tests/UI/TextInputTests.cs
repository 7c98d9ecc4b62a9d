/*
 * Checks text entry through composed Hangul, pasting, editing keys, pointer and focus. The tests
 * send raw input events, built by Compose, Commit and Down, or use the host's shorthands, then
 * look at the field's value. The constructor gives the field the focus, since keys and text go to
 * the focused field.
 */
using System.Numerics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.UI;
using Pelmora.Harness;

namespace Pelmora.Engine.Tests.UI;

public sealed class TextInputTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the first scene object
    /// is made.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly TextInput input = new SceneObject("input").Add<TextInput>();

    public TextInputTests() => input.Focused = true;

    public void Dispose() => host.Dispose();

    static InputEvent Compose(string text) => new(InputKind.Compose) { Text = text };

    static InputEvent Commit(string text) => new(InputKind.Commit) { Text = text };

    static InputEvent Down(Key key) => new(InputKind.KeyDown) { Key = key };

    [Fact]
    public void HangulTypedWithinOneFrameIsSubmittedWholeWithoutResettingTheInputMethod()
    {
        List<string> submitted = [];
        input.Submitted += () => submitted.Add(input.Value);
        // Each Compose replaces the unfinished syllable and an empty one ends it before the
        // Commit. The blank comes both as a key and as text and must count once. Return follows in
        // the same batch and must already find the last syllable in the value.
        host.Send(
            Compose("ㅎ"), Compose("하"), Compose("한"), Compose(""), Commit("한"), Compose("ㄱ"), Compose("그"), Compose("글"), Compose(""),
            Commit("글"), Down(Key.Space), Commit(" "), Compose("ㄱ"), Compose("가"), Compose(""), Commit("가"), Down(Key.Return));
        Assert.Equal(["한글 가"], submitted);
        Assert.Equal(1, host.TextInputStarts);
    }

    [Fact]
    public void AnUnfinishedSyllableIsKeptWhenTheFocusLeavesButNeverByAPassword()
    {
        // Backspace during composition belongs to the input method, so the finished syllable
        // before it stays.
        host.Send(Commit("한"), Compose("그"), Down(Key.Backspace));
        Assert.Equal("한", input.Value);
        host.Click(Vector2.One);
        Assert.Equal(("한그", false, false), (input.Value, input.Focused, host.TakesText));

        (input.Value, input.IsPassword, input.Focused) = ("", true, true);
        // The field is a password now, so Return must not take over the syllable in progress.
        host.Send(Compose("그"), Down(Key.Return));
        Assert.Equal("", input.Value);
    }

    /// <summary>
    /// Control and private-use characters are dropped. The emoji takes two UTF-16 units where one
    /// is left, so it is left out whole instead of being halved. The filter works before the limit
    /// counts: 0, 1, 2, 3 and 4 pass, and four of them fit.
    /// </summary>
    [Theory]
    [InlineData("abcdef", false, "abcd")]
    [InlineData("a\r\n\t\uF700b", false, "ab")]
    [InlineData("abc😀", false, "abc")]
    [InlineData("0가1-2 34", true, "0123")]
    public void PastedTextKeepsToTheLimitAndTheFilter(string pasted, bool digitsOnly, string value)
    {
        (input.Limit, input.Filter, host.Clipboard) = (4, digitsOnly ? char.IsAsciiDigit : null, pasted);
        host.Press(Key.V, KeyModifiers.Control);
        Assert.Equal(value, input.Value);
    }

    [Fact]
    public void KeysAndThePointerEditAtTheCaret()
    {
        // Shift and Left twice select "cd", which is cut. Backspace removes both halves of the
        // emoji and leaves "ab". The click one unit inside the left edge puts the caret first,
        // pasting gives "cdab", and Delete takes the "a".
        host.Type("ab😀cd");
        host.Press(Key.Left, KeyModifiers.Shift);
        host.Press(Key.Left, KeyModifiers.Shift);
        host.Press(Key.X, KeyModifiers.Control);
        host.Press(Key.Backspace);
        host.Click(Vector2.Transform(new Vector2(1 - (input.Size.X / 2), 0), input.Owner.ToWindow));
        host.Press(Key.V, KeyModifiers.Control);
        host.Press(Key.Delete);
        Assert.Equal("cdb", input.Value);

        input.IsPassword = true;
        host.Press(Key.A, KeyModifiers.Control);
        host.Press(Key.C, KeyModifiers.Control);
        // Copying from a password does nothing, so the clipboard still holds what was cut earlier.
        Assert.Equal("cd", host.Clipboard);
    }

    [Fact]
    public void TabMovesOneFieldOnAndACoveredFieldTakesNoKeys()
    {
        int selected = 0;
        TextInput next = new SceneObject("next") { Position = new(0, 200) }.Add(new TextInput { Next = input, OnSelect = () => selected++ });
        // The two fields point at each other, so a Tab handled by both within one batch would end
        // where it began.
        input.Next = next;
        host.Send(Down(Key.Tab), Commit("a"));
        // The button covers both fields, so "b" reaches neither.
        new SceneObject("window").Add(new Button { Size = new(1000) });
        host.Type("b");
        Assert.Equal(("", "a", 1), (input.Value, next.Value, selected));
    }
}
