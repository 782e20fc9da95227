using System.Collections;
using System.Globalization;

// One row for each kind of value.
public sealed partial class Inspector
{
    const float WidestEditor = 300;
    const int LongestText = 300;

    /// <summary>By field name: the text as it was when the field took the focus, and as it is now.</summary>
    readonly Dictionary<string, (string Shown, string Typed)> inputs = [];

    /// <summary>Tells apart the fields of the same name in different boxes.</summary>
    string fieldGroup = "";

    SKRect focusedRect;

    public static void DrawIndented(float pixels, Action drawGUI)
    {
        using var row = Gui.Row();
        Gui.Space(pixels);
        using (Gui.Column()) drawGUI();
    }

    public static void DrawInColor(Color color, Action drawGUI)
    {
        using var settings = Gui.Keep();
        Gui.Color = color;
        drawGUI();
    }

    /// <summary>A toggle's state, an edited vector, or a typed text once its field has lost the focus; else null.</summary>
    public object? DrawProperty(string name, object? value, float minWidth)
    {
        using var row = Gui.Row();
        Gui.Label(name, labelStyle);
        if (minWidth > 100) Gui.Space(10);
        Gui.FlexibleSpace();
        var size = new GuiSize(Extent.Fill.AtLeast(minWidth).AtMost(WidestEditor));
        try
        {
            return value switch
            {
                bool flag => Gui.Toggle(flag, "", size),
                Vector2 vector => new Vector2(DrawParts(name, [vector.X, vector.Y], size)),
                Vector3 vector => new Vector3(DrawParts(name, [vector.X, vector.Y, vector.Z], size)),
                Vector4 vector => new Vector4(DrawParts(name, [vector.X, vector.Y, vector.Z, vector.W], size)),
                _ => DrawText($"{fieldGroup}.{name}", TextOf(value), size),
            };
        }
        catch (Exception failure)
        {
            Gui.Label($"<color=red>{failure.Message}</color>");
            return null;
        }
    }

    /// <summary>A row of numbers behind a button that sets them all to <paramref name="reset"/>.</summary>
    public float[] DrawVector(float[] value, string name, float reset = 0)
    {
        using var row = Gui.Row();
        if (Gui.Button(name, new(25))) (value, Gui.Focus) = ([.. value.Select(_ => reset)], null);
        Gui.Space(10);
        return DrawParts(name, value, new(Extent.Fill));
    }

    // A whole catalogue in one field would be of no use, and slow to set.
    static string TextOf(object? value)
    {
        if (value is string whole) return whole;
        var text = (value is IEnumerable ? CommandLine.Flatten(value) : TextConversion.ToText(value)).ReplaceLineEndings(" ");
        return text.Length > LongestText ? $"{text[..LongestText]}…" : text;
    }

    string TextField(string name, string text, GuiSize size = default)
    {
        text = Gui.TextField(name, text, size);
        if (Gui.Focus == name && !Gui.IsLayout) focusedRect = Gui.LastRect;
        return text;
    }

    /// <summary>While the field has the focus it keeps what is typed, whatever the game does to the value.</summary>
    string Edit(string name, string current, GuiSize size)
    {
        var edit = inputs.GetValueOrDefault(name, (Shown: current, Typed: current));
        edit.Typed = TextField(name, edit.Typed, size);
        if (Gui.Focus == name) inputs[name] = edit;
        return edit.Typed;
    }

    string? DrawText(string name, string current, GuiSize size)
    {
        Edit(name, current, size);
        return Gui.Focus != name && inputs.Remove(name, out var edit) && edit.Typed != edit.Shown ? edit.Typed : null;
    }

    float[] DrawParts(string name, float[] parts, GuiSize size)
    {
        using var group = parts.Length == 4 ? Gui.Column(size: size) : Gui.Row(size: size);
        var letters = parts.Length == 1 ? "Z" : "XYZW";
        return [.. parts.Select((part, index) => DrawPart($"{fieldGroup}.{name}", letters[index], part))];
    }

    /// <summary>A number takes effect as it is typed.</summary>
    float DrawPart(string vectorName, char letter, float part)
    {
        using var row = Gui.Row();
        var name = $"{vectorName}.{letter}";
        Gui.Label($"{letter}", labelStyle, new(14));
        if (Gui.Focus != name) inputs.Remove(name);
        var text = Edit(name, TextConversion.ToText(part), new(Extent.Fill.AtLeast(40)));
        return Gui.Focus == name && float.TryParse(text, CultureInfo.InvariantCulture, out var typed)
            && float.IsFinite(typed) ? typed : part;
    }
}
