using System.Reflection;
using System.Runtime.CompilerServices;

// The selected object: a box for itself, one for its place on the screen, and one for each component.
public sealed partial class Inspector
{
    const string TargetCommand = "call CommandLine.target";
    const float MemberIndent = 20, MemberWidth = 200, TypingSeconds = 0.3f;

    /// <summary>The components whose boxes are open.</summary>
    readonly HashSet<Component> watchComponent = [];

    bool watchTransform = true;

    static bool Expander(bool isOpen) => isOpen ^ Gui.Button(isOpen ? "-" : "+", new(ExpanderWidth));

    static void DrawConsoleButton(object handed)
    {
        if (!Gui.Button(" <b>>_</b><color=#00000000>__</color>")) return;
        CommandLine.target = handed;
        CommandLine.Execute(TargetCommand);
        CommandLineUI.Current.Focus(TargetCommand, TypingSeconds);
    }

    static bool IsShown(PropertyInfo property) =>
        property.Name is not (nameof(Enabled) or nameof(IsLive) or nameof(IsAlive) or nameof(IsAttached) or nameof(Object))
        && property.GetIndexParameters() is [] && !property.IsDefined(typeof(ObsoleteAttribute));

    static bool IsWritable(PropertyInfo property) =>
        property.GetSetMethod() is { } setter
            && !setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));

    void DrawObjectPane()
    {
        using var ids = Gui.IdScope(GetHashCode() + 1);
        Gui.Label(" <b>Inspector</b>", windowTitleStyle);
        scrollPosition[1] = GUILayoutExt.BeginScrollView(scrollPosition[1]);
        if (targetObject is { } shown)
        {
            DrawObjectBox(shown);
            DrawTransformBox(shown);
            foreach (var (index, component) in shown.Components.ToArray().Index())
                if (showAll || !ObjectFacts.FlagsOf(component).HasFlag(ObjectFlags.HiddenInInspector))
                    DrawComponentBox(component, index);
            DrawAddComponent(shown);
        }
        else Gui.Label("\u2003No object is selected.");
        GUILayoutExt.EndScrollView(true);
    }

    void DrawObjectBox(SceneObject shown)
    {
        fieldGroup = "Object";
        using var box = Gui.Column(boxStyle);
        using (Gui.Row())
        {
            shown.Active = Gui.Toggle(shown.Active, $" <b>{NameOf(shown)}</b>");
            Gui.FlexibleSpace();
            DrawConsoleButton(shown);
        }
        using (Gui.Row())
        {
            if (DrawProperty("Tag", shown.Tag, 80) is string { Length: > 0 } tag) shown.Tag = tag;
            Gui.Space(20);
            if (DrawProperty("Layer", Layers.NameOf(shown.Layer), 80) is string layer) ChangeLayer(shown, layer);
        }
    }

    void DrawTransformBox(SceneObject shown)
    {
        fieldGroup = "Transform";
        using var box = Gui.Column(boxStyle);
        using (Gui.Row())
        {
            watchTransform = Expander(watchTransform);
            Gui.Space(5);
            Gui.Label("<b>Transform</b>", labelStyle);
            Gui.FlexibleSpace();
        }
        if (!watchTransform) return;
        shown.Position = new(DrawVector([shown.Position.X, shown.Position.Y], "P"));
        shown.Rotation = DrawVector([shown.Rotation], "R")[0];
        shown.Scale = new(DrawVector([shown.Scale.X, shown.Scale.Y], "S", reset: 1));
    }

    void DrawComponentBox(Component component, int index)
    {
        var type = component.GetType();
        fieldGroup = $"{index}/{type.Name}";
        using var ids = Gui.IdScope(component.GetHashCode());
        using var box = Gui.Column(boxStyle);
        using (Gui.Row())
        {
            _ = Expander(watchComponent.Contains(component)) ? watchComponent.Add(component) : watchComponent.Remove(component);
            Gui.Space(5);
            component.Enabled = Gui.Toggle(component.Enabled, $" <b>{type.Name}</b>");
            Gui.FlexibleSpace();
            DrawConsoleButton(component);
            if (Gui.Button("<b>x</b>", new(25))) component.Destroy();
        }
        if (watchComponent.Contains(component) && component.IsAlive) DrawIndented(MemberIndent, () => DrawMembers(component));
    }

    void DrawMembers(Component component)
    {
        const BindingFlags shown = BindingFlags.Public | BindingFlags.Instance;
        if (component is MaterialGraphic { Material: { } material }
            && DrawProperty("Shader", material.Shader, MemberWidth) is string name)
            material.Shader = Resources.Load<Shader>(name) ?? material.Shader;

        foreach (var field in component.GetType().GetFields(shown))
        {
            Action<object?>? write = field.IsInitOnly ? null : value => field.SetValue(component, value);
            DrawMember(field.Name, field.FieldType, () => field.GetValue(component), write);
        }
        foreach (var property in component.GetType().GetProperties(shown).Where(IsShown))
        {
            Action<object?>? write = IsWritable(property) ? value => property.SetValue(component, value) : null;
            DrawMember(property.Name, property.PropertyType, () => property.GetValue(component), write);
        }
    }

    // Only a change is written: many setters do more than store a value.
    void DrawMember(string name, Type type, Func<object?> read, Action<object?>? write)
    {
        using var settings = Gui.Keep();
        try
        {
            var value = read();
            Gui.Enabled = write is not null && (value is Vector2 or Vector3 or Vector4 || TextConversion.CanRead(type));
            if (DrawProperty(name, value, MemberWidth) is { } edited && !edited.Equals(value))
                write?.Invoke(edited is string text ? TextConversion.FromText(text, type) : edited);
        }
        catch (Exception)
        {
            // A member that cannot be read, or a text that is no value for it, must not take the rest of the pane with it.
        }
    }
}
