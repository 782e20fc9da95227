/*
 * Checks typing, caret, clipboard and keyboard focus of a TextField through simulated touches and
 * keys. Show builds the field from a label for the typed text and one for the hint, names its box
 * "Field" so that touches can find it, and steps once before handing it back.
 */
namespace Tunora.Game.Tests;

public sealed class TextFieldTests
{
    [Fact]
    public void A_person_types_corrects_pastes_and_submits() => Sandbox.Run(sim =>
    {
        var field = Show(sim);
        List<string> changes = [], submitted = [];
        field.Changed += changes.Add;
        field.Submitted += submitted.Add;

        sim.Touch("Field");
        sim.Type("ok😀");
        // The emoji is two UTF-16 units but was typed as one change, and one Backspace removes it
        // whole.
        sim.Press(KeyCode.Backspace);
        sim.Press(KeyCode.LeftArrow);
        sim.Type("c");
        sim.Press(KeyCode.Home);
        // At the start there is nothing to delete, so no change is reported.
        sim.Press(KeyCode.Backspace);
        sim.Type("R");
        sim.Screenshot("text-field");
        sim.Press(KeyCode.Delete);
        sim.Press(KeyCode.End);
        // In the pasted text the inner line break becomes one space, the last one is dropped, and
        // the tag stays plain text.
        sim.Clipboard = "<b>\r\nroll\n";
        sim.Press(KeyCode.V, KeyModifiers.Control);
        sim.Press(KeyCode.Return);

        Assert.Equal(["o", "ok", "ok😀", "ok", "ock", "Rock", "Rck", "Rck<b> roll"], changes);
        Assert.Equal(["Rck<b> roll"], submitted);
        Assert.Equal(submitted, sim.Texts);
        Assert.False(sim.Input.TextEntry);

        // Setting the text from code reports a change too, and the hint returns.
        field.Text = "";
        Assert.Equal("", changes[^1]);
        Assert.Equal(["Search"], sim.Texts);
    });

    [Fact]
    public void A_touch_places_the_caret_and_an_endless_paste_is_cut_between_characters() => Sandbox.Run(sim =>
    {
        var field = Show(sim);
        field.Text = "bc";
        var bounds = sim.Find("bc").Bounds;
        sim.Touch(new Vector2(bounds.Left + 2, bounds.MidY));
        sim.Type("a");
        Assert.Equal("abc", field.Text);

        sim.Clipboard = string.Concat(Enumerable.Repeat("😀", 5000));
        sim.Press(KeyCode.V, KeyModifiers.Control);
        // The result has 1 + 2 * 98 + 2 = 199 units; another emoji would make 201, and half of one
        // must not be inserted.
        Assert.Matches("^a(😀){98}bc$", field.Text);
    });

    [Fact]
    public void The_keyboard_is_given_back_on_a_touch_elsewhere_and_when_the_field_is_hidden() => Sandbox.Run(sim =>
    {
        var field = Show(sim);
        field.Activate();
        Assert.True(sim.Input.TextEntry);
        sim.Touch(new Vector2(5, 5));
        Assert.False(sim.Input.TextEntry);

        field.Activate();
        field.Object.Active = false;
        Assert.False(sim.Input.TextEntry);
        // A hidden field must not take the keyboard even when asked to.
        field.Activate();
        Assert.False(sim.Input.TextEntry);
    });

    static TextField Show(Device sim)
    {
        Label typed = new() { Alignment = Align.Left }, hint = new() { Text = "Search" };
        var view = Box(Box().With(hint), Box().With(typed)).Named("Field").Sized(400, 64);
        var field = view.Add(new TextField(typed, hint));
        Scenes.Add(Box(view).With(new Canvas()));
        sim.Step();
        return field;
    }
}
