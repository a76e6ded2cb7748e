using Zimbrel.Backend;
using Zimbrel.Scratch;

namespace Zimbrel.Driver;

/// <summary>The ways round the game that the tests and the benchmark share.</summary>
public static class Moves
{
    extension(Player player)
    {
        /// <summary>Logs in as a guest who is past the onboarding and gets no daily reward, and waits for the lobby.</summary>
        public Player EnterLobby(Action<Account>? arrange = null)
        {
            player.Backend.PrepareNewAccounts(account =>
            {
                account.CoinsGiftDue = account.CashGiftDue = false;
                account.RewardTrack.NextDue = DateOnly.MaxValue;
                arrange?.Invoke(account);
            });
            return player.Tap("PLAY AS GUEST").WaitForLobby();
        }

        public Player WaitForLobby() =>
            player.WaitForScene(StateTracker.LobbySceneName)
                .WaitUntil(static () => LobbyScratchButtonCreator.scratchCardsIsLoaded, "the lobby").WaitUntilAtRest();

        public Player WaitForScene(string name) =>
            player.WaitUntil(() => Scenes.ActiveName == name && !ScenesController.Instance.isLoadingScene, name);

        /// <summary>Until input has been on, with no loading screen and no spend running, for half a second.</summary>
        public Player WaitUntilAtRest()
        {
            var calm = 0;
            return player.WaitUntil(() => (calm = IsCalm() ? calm + 1 : 0) > 30, "rest");

            static bool IsCalm() =>
                InputSwitch.Current.Enabled && !ScenesController.Instance.loading.IsRunning && UserData.SpendAnimation is null;
        }

        /// <summary>Opens the card that the lobby shows, having the backend put a prize on it.</summary>
        public Player OpenCard(Prize prize)
        {
            player.Rig(LobbyScratchButtonCreator.scratchScript!.themeType.themeType, prize);
            return player.Tap("PLAY").WaitForCard();
        }

        public void Rig(ThemeType theme, Prize prize) => player.Backend.Inspect(account => account.Today.DrawnCards[theme.ToString()] = prize);

        public Player WaitForCard() => player.WaitForScene(StateTracker.ScratchSceneName).WaitUntil(
            static () => ScratchApi.CardLoaded && !ScratchApi.WinLoaded && ScratchController.isUserCanScratch && !Drawing._autoDrawing, "a fresh card");

        /// <summary>Rubs the foil row by row, each in a single frame.</summary>
        public Player Rub(int rows = 6)
        {
            for (var row = 0; row < rows && ScratchController.isUserCanScratch; row++)
            {
                player.Drag(30, 406 + row * 55, 345, 406 + row * 55, frames: 1);
            }

            return player;
        }
    }
}
