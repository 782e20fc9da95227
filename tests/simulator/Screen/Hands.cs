namespace Tunora.Simulator;

/// <summary>
/// What a person does to a device, as real input events. Each act runs the car for the few frames that it takes.
/// Targets are named as for <see cref="Eyes"/>.
/// </summary>
public static class Hands
{
    extension(Device device)
    {
        /// <summary>Touches the target, scrolling to it when it is out of sight. Fails when a touch would not reach it.</summary>
        public void Touch(string target)
        {
            if (!device.Shows(target)) device.ScrollTo(target);
            var element = device.FindAll(target).FirstOrDefault(element => element.Touchable);
            device.Touch(element ?? throw device.Car.Failure($"\"{target}\" on the {device} is covered, disabled or no control."));
        }

        /// <summary>Runs the car until the target can be touched, and touches it.</summary>
        public void TouchWhenReady(string target, double within = 60)
        {
            device.RunUntil(() => device.CanTouch(target), within, $"a touchable \"{target}\" on the {device}");
            device.Touch(target);
        }

        /// <summary>Touches the element's middle, whatever is there.</summary>
        public void Touch(ScreenElement element) => device.Touch(Middle(element));

        public void Touch(Vector2 position)
        {
            device.Point(PointerPhase.Down, position);
            device.Point(PointerPhase.Up, position);
        }

        /// <summary>One pointer event and the frame that takes it.</summary>
        public void Point(PointerPhase phase, Vector2 position, int pointer = 0) =>
            Act(device, new InputEvent.Pointer(phase, position, pointer));

        public void Drag(string target, Vector2 by, double seconds = 0.3)
        {
            var from = Middle(device.Find(target));
            device.Drag(from, from + by, seconds);
        }

        /// <summary>Lets go while still moving, so that a list flies on.</summary>
        public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
        {
            var steps = Math.Max(1, (int)(seconds * device.Car.FramesPerSecond));
            device.Point(PointerPhase.Down, from);
            for (var step = 1; step <= steps; step++) device.Point(PointerPhase.Move, Vector2.Lerp(from, to, (float)step / steps));
            device.Point(PointerPhase.Up, to);
        }

        /// <param name="notches">Positive towards the end of the list.</param>
        public void Wheel(string target, float notches) => device.Wheel(Middle(device.Find(target)), new Vector2(0, notches));

        public void Wheel(Vector2 position, Vector2 notches) => Act(device, new InputEvent.Wheel(position, notches));

        /// <summary>Moves the list that holds the target until the target is in its middle.</summary>
        public void ScrollTo(string target)
        {
            var reader = (IScreenReader)device.Game;
            if (!reader.ScrollTo(element => Eyes.Is(element, target)) && !reader.ScrollTo(element => Eyes.LiesIn(element, target)))
                throw device.Car.Failure($"The {device} does not show \"{target}\", and no list holds it.");
            device.Step();
        }

        public void Press(KeyCode key, KeyModifiers modifiers = KeyModifiers.None)
        {
            Act(device, new InputEvent.Key(key, IsDown: true, modifiers));
            Act(device, new InputEvent.Key(key, IsDown: false, modifiers));
        }

        /// <summary>Types a character a frame. Fails when nothing on the screen takes text.</summary>
        public void Type(string text)
        {
            if (!device.Input.TextEntry) throw device.Car.Failure($"Nothing on the {device} takes text.");
            foreach (var character in text.EnumerateRunes()) Act(device, new InputEvent.Text(character.ToString()));
        }
    }

    static void Act(Device device, InputEvent input)
    {
        if (device.IsMinimised) throw device.Car.Failure($"The {device} is minimised.");
        device.Input.Send(input);
        device.Step();
    }

    static Vector2 Middle(ScreenElement element) => new(element.Bounds.MidX, element.Bounds.MidY);
}
