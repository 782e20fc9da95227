namespace Tunora.Game.Tests.Stories;

/// <summary>The steps of a party: a head unit with whole phones around it.</summary>
static class Party
{
    const double FollowSeconds = 2;

    extension(Device device)
    {
        /// <summary>A phone's number in the game, or -1.</summary>
        public int Seat => device.Call(() => CTR.PlayerManager_M.Instance.PlayerId);

        /// <summary>The totals on the quiz page's tiles, of either role.</summary>
        public int[] Totals =>
            [.. Enumerable.Range(1, Constants.MaxPlayerCount).SelectMany(seat => device.TextsIn($"Player{seat}/Total"))
                .Select(Number)];

        /// <summary>The seat that wears the crown on a phone's quiz page, or 0.</summary>
        public int Crowned => device.Call(() => UIManager.Instance.CurrentUI!.Object.SelfAndDescendants()
            .Where(part => part is { Name: "Crown", IsActiveInScene: true })
            .Select(crown => crown.GetInParents<CTR.UIPlayer_M>()!.Object.SiblingIndex + 1).SingleOrDefault());
    }

    extension(Car car)
    {
        /// <summary>The phones that have a place in the game.</summary>
        public IEnumerable<Device> Seated => car.Phones.Where(phone => phone.Seat > 0);

        /// <summary>Starts a head unit and so many phones, which come in one by one.</summary>
        public Car InWaitingRoom(int phones)
        {
            car.AtHome().OpenWaitingRoom();
            for (var count = 0; count < phones; count++)
            {
                car.StartPhone();
                car.Run(0.2);
            }
            car.RunUntil(() => car.Phones.All(phone => phone.Page is "Mobile/UIWaiting_M" or "Mobile/UIMain_M"));
            return car;
        }

        /// <summary>With the head unit's user playing.</summary>
        public Car InLobby(int phones)
        {
            car.InWaitingRoom(phones).HeadUnit.JoinAndOpenLobby();
            return car.Follow("UIParty");
        }

        /// <summary>Waits for the head unit's page, and then no longer than two seconds for every player's phone.</summary>
        public Car Follow(string page)
        {
            car.HeadUnit.Reach(page);
            car.RunUntil(() => car.Seated.All(phone => phone.Page == $"Mobile/{page}_M"), FollowSeconds,
                $"every phone to follow to {page}");
            return car;
        }

        /// <summary>From the lobby: a phone confirms, and the music is chosen on the car's screen.</summary>
        public Car StartRound()
        {
            car.Seated.First().Touch("Confirm");
            car.Follow("UICategorySelect").HeadUnit.OpenCategory();
            car.Follow("UIPlaylistSelect").HeadUnit.TouchTile("Everybody Knows These");
            return car.Follow("UIGamePlay");
        }
    }

    static int Number(string shown) => int.Parse([.. shown.Where(char.IsDigit)]);
}
