using System.Text.RegularExpressions;

namespace Tunora.Game.Tests;

/// <summary>What a developer does at a debug build.</summary>
static partial class Developer
{
    public static DeviceSetup Debug => new() { DebugBuild = true };

    /// <summary>Runs the test on an empty scene in which the console has started.</summary>
    public static void AtConsole(Action<Device> test) => Sandbox.Run(Debug, sim =>
    {
        sim.StartConsole();
        test(sim);
    });

    public static string Plain(string richText) => Tag().Replace(richText.Replace("<color=#00000000>____</color>", "\t"), "");

    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex Tag();

    extension(Device device)
    {
        /// <summary>What the console's input line holds.</summary>
        public string Typed => device.Call(() => Gui.Editor?.Text ?? "");

        public void StartConsole()
        {
            CommandLineUI.Create();
            CommandLine.UseName(typeof(Developer).Namespace!);
            device.Step(3);
        }

        public void ToggleConsole()
        {
            device.Press(KeyCode.F12);
            device.Run(0.4);
        }

        /// <summary>Types a command into the open console and runs it as it stands.</summary>
        public void Enter(string command)
        {
            device.Input.Send(new InputEvent.Text(command));
            device.Step();
            device.Touch("Execute");
            device.Step(2);
        }

        /// <summary>Runs a command, and returns what it printed without the markup.</summary>
        public string Prints(string command, bool succeeds = true)
        {
            device.Log.Clear();
            Assert.Equal(succeeds, device.Call(() => CommandLine.Execute(command)));
            return Plain(string.Join('\n', device.Log.Messages));
        }

        /// <summary>Replaces the text of a field, and stays in it.</summary>
        public void Retype(string field, string text)
        {
            device.Touch(field);
            device.Press(KeyCode.A, KeyModifiers.Control);
            device.Type(text);
        }

        /// <summary>Touches the nearest control with this text in the row of another text.</summary>
        public void TouchBeside(string text, string control)
        {
            var row = device.Find(text).Bounds;
            device.Touch(device.FindAll(control).Where(it => Math.Abs(it.Bounds.MidY - row.MidY) < 8)
                .MinBy(it => Math.Abs(it.Bounds.MidX - row.MidX))!);
        }

        /// <summary>Drags, and rests before letting go so that it is no swipe.</summary>
        public void Pull(Vector2 from, Vector2 to, bool letGo = true)
        {
            device.Point(PointerPhase.Down, from);
            for (var step = 1; step <= 10; step++) device.Point(PointerPhase.Move, Vector2.Lerp(from, to, step / 10f));
            device.Step(8);
            if (!letGo) return;
            device.Point(PointerPhase.Up, to);
            device.Step(3);
        }

        public bool Mentions(string part) => device.Texts.Any(text => text.Contains(part, StringComparison.Ordinal));
    }
}
