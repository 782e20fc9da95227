/*
 * Picks touches from what a device shows at that moment, so that a random run can carry on from
 * any page. PressOn and GoHome hand an ordered list of names to TouchFirstOf and fall back on a
 * random control when none of them matches. Nothing is remembered between calls: the screen is
 * read anew, and each choice comes from the Random passed in.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.Soak;

/// <summary>One touch at a time by somebody who goes by what is on the screen, whatever led there.</summary>
static class Passenger
{
    /// <summary>
    /// The order is a ranking, since TouchFirstOf takes the first name with a touchable control.
    /// With both "Tiles" and "Back" on the screen a tile is touched, and "Back" only when nothing
    /// else here is there.
    /// </summary>
    static readonly string[] WaysOn =
    [
        "UIGamePlay_Button_Cancel", "UIGamePlay_Button_Resume", "UIMain_Button_Party", "UIWaiting_Button_Confirm",
        "UIWaiting_Button_Player_IVI", "UIParty_Button_Confirm", "UICharacterSelect_Button_Confirm", "Tiles", "Answers",
        "UIRanking_Button_Confirm", "UIScore_Button_Finish", "Back",
    ];

    /// <summary>
    /// The last step of quitting stands first. If "Pause" led the list and stayed touchable under
    /// the dialog, the confirmation would never be touched.
    /// </summary>
    static readonly string[] WaysHome =
    [
        "UIGamePlay_Button_QuitConfirmed", "UIGamePlay_Button_Quit", "Pause", "UIRanking_Button_Confirm", "UIScore_Button_Finish",
        "Back",
    ];

    extension(Device device)
    {
        public List<ScreenElement> Controls => [.. device.Screen.Where(element => element is { Text: null, Touchable: true })];

        public bool IsInUse => device is { IsRunning: true, IsMinimised: false };

        /// <summary>Takes the head unit a step further through a game.</summary>
        public void PressOn(Random random)
        {
            // TouchFirstOf returns false only when it has touched nothing. On the quiz page the
            // turn then passes without a touch, because a random control there could be "Pause".
            if (!device.TouchFirstOf(WaysOn, random) && device.Page != "UIGamePlay") device.TouchAnyControl(random);
        }

        /// <summary>Takes the head unit home from wherever it is, and fails when no touch gets it there.</summary>
        public void GoHome(Random random) =>
            device.KeepTrying("find the way home", () => device.CanTouch("UIMain_Button_Party"), () =>
            {
                if (!device.TouchFirstOf(WaysHome, random)) device.TouchAnyControl(random);
            });

        // The goal is checked before the first attempt, so one already reached costs no touch.
        // Time is the car's, not the wall clock's, and a goal reached during the last run still
        // counts, as the deadline is looked at only afterwards.
        public void KeepTrying(string goal, Func<bool> isReached, Action attempt, int seconds = 180)
        {
            for (var deadline = device.Car.Seconds + seconds; !isReached(); device.Run(0.5))
            {
                if (device.Car.Seconds > deadline)
                    throw device.Car.Failure($"On the {device}, nobody could {goal} in {seconds} s.");
                attempt();
            }
        }

        /// <summary>Touches a control that is, or lies in, the first of these that has any.</summary>
        public bool TouchFirstOf(string[] names, Random random)
        {
            var controls = device.Controls;
            // The added slash makes a name match whole parts of a path, the last one included:
            // "Page/Back" becomes "Page/Back/" and holds "/Back/", while "Page/Backdrop" does not.
            // When no name matches, the empty list makes TouchAny return false.
            return device.TouchAny(names.Select(name => controls.FindAll(control => $"{control.Path}/".Contains($"/{name}/")))
                .FirstOrDefault(found => found is not [], []), random);
        }

        public void TouchAnyControl(Random random) => device.TouchAny(device.Controls, random);

        /// <summary>What a toddler would do.</summary>
        public void Fiddle(Random random)
        {
            Vector2 Anywhere() => new(random.Next(device.Display.Size.Width), random.Next(device.Display.Size.Height));
            // Of the twelve draws, 7 to 11 touch any control, and so does 4 while no text entry is
            // open.
            switch (random.Next(12))
            {
                case 0: device.Touch(Anywhere()); break;
                case 1: device.Drag(Anywhere(), Anywhere()); break;
                case 2: device.Wheel(Anywhere(), new(0, random.Next(-5, 6))); break;
                case 3: device.Press(KeyCode.Escape); break;
                case 4 when device.Input.TextEntry: device.Type(random.Pick("a", "the ", "<b>", "♪")); break;
                case 5 or 6: device.TouchTwoAtOnce(random); break;
                default: device.TouchAnyControl(random); break;
            }
        }

        // Callers write the remark before they touch, so the log names the control even if the
        // touch throws.
        public void Remark(string act) => device.Log.Write(LogKind.Log, $"[Soak] {act}");

        bool TouchAny(List<ScreenElement> controls, Random random)
        {
            if (controls is []) return false;
            var control = random.Pick(controls);
            device.Remark($"Touching {control.Path}");
            device.Touch(control);
            return true;
        }

        // Both touches come before the screen has answered the first.
        void TouchTwoAtOnce(Random random)
        {
            if (device.Controls is not [_, ..] controls) return;
            // The two picks are independent, so one control may be tapped twice.
            foreach (var control in (ScreenElement[])[random.Pick(controls), random.Pick(controls)])
            {
                device.Remark($"Tapping {control.Path}");
                foreach (var phase in (PointerPhase[])[PointerPhase.Down, PointerPhase.Up])
                    device.Input.Send(new InputEvent.Pointer(phase, new(control.Bounds.MidX, control.Bounds.MidY), 0));
            }
            device.Step();
        }
    }
}
