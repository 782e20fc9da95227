namespace Tunora.Game.Tests.Stories;

/// <summary>The steps that a person takes on the head unit, from switching it on to the category page.</summary>
static class FrontRoad
{
    extension(Device device)
    {
        /// <summary>The name of the current page, such as "UIMain" or "Mobile/UIParty_M".</summary>
        public string Page => device.Call(() => UIManager.Instance.CurrentPageName);

        public bool ShowsOverlay(string name) => device.Call(() => UIManager.Instance.IsOpened($"Pages/{name}"));

        public Device Reach(string page, double within = 60)
        {
            device.RunUntil(() => device.Page == page, within, $"{device} shows {page}");
            return device;
        }

        /// <summary>Switches to a language as the settings page would.</summary>
        public Device Speak(SystemLanguage language)
        {
            var number = (int)language;
            device.Call(() =>
            {
                LanguageManager.Instance.ChangeLanguage(DataManager.GameSettings.Language = (SystemLanguage)number);
                DataManager.SaveGameSettings();
            });
            return device;
        }

        /// <summary>Touches a key, and waits for the page that it leads to.</summary>
        public Device Go(string key, string page)
        {
            device.TouchWhenReady(key);
            return device.Reach(page);
        }

        public Device OpenSoloCharacters() =>
            device.Go("UIMain_Button_Solo", "UIWaiting").Go("UIWaiting_Button_Confirm", "UICharacterSelect");

        public Device OpenSoloCategories() =>
            device.OpenSoloCharacters().Go("UICharacterSelect_Button_Confirm", "UICategorySelect");

        public Device OpenWaitingRoom() => device.Go("UIMain_Button_Party", "UIWaiting");

        /// <summary>From the waiting room, with the head unit's user playing.</summary>
        public Device JoinAndOpenLobby()
        {
            device.TouchWhenReady("UIWaiting_Button_Player_IVI");
            return device.Go("UIWaiting_Button_Confirm", "UIParty");
        }
    }

    /// <summary>Starts a head unit and waits for its home page.</summary>
    public static Device AtHome(this Car car, DeviceSetup? setup = null) => car.StartHeadUnit(setup).Reach("UIMain");

    /// <summary>A set-up with the named switches on, and those that start with "!" off.</summary>
    public static DeviceSetup Switched(params string[] switches) =>
        new() { Switches = switches.ToDictionary(name => name.TrimStart('!'), name => $"{name[0] != '!'}") };
}
