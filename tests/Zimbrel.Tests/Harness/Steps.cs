using System.Globalization;
using Zimbrel.Backend;
using Zimbrel.Local;
using Zimbrel.Scratch;

namespace Zimbrel.Tests;

/// <summary>What journeys have in common.</summary>
public static class Steps
{
    extension(Player player)
    {
        /// <summary>What the local services have been told.</summary>
        public Recording Services => Scenes.Find<Recorder>()!.Recording;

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
            player.WaitForScene(StateTracker.LobbySceneName).WaitUntil(static () => LobbyScratchButtonCreator.scratchCardsIsLoaded, "the lobby").WaitUntilAtRest();

        public Player WaitForScene(string name) =>
            player.WaitUntil(() => Scenes.ActiveName == name && !ScenesController.Instance.isLoadingScene, name);

        /// <summary>Until input has been on, with no loading screen and no spend running, for half a second.</summary>
        public Player WaitUntilAtRest()
        {
            var calm = 0;
            return player.WaitUntil(
                () => (calm = InputSwitch.Current.Enabled && !ScenesController.Instance.loading.IsRunning && UserData.SpendAnimation is null ? calm + 1 : 0) > 30,
                "rest");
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

        /// <summary>The balances on the screen are the backend's.</summary>
        public Player AssertBooksAgree()
        {
            var (account, bar) = (player.Backend.Inspect(), Scenes.Find<UserBalance>()!);
            Assert.Equal(
                (account.Coins.ToString("N0", CultureInfo.InvariantCulture), (account.Cents / 100m).ToString("N2", CultureInfo.InvariantCulture)),
                (bar.tokenField!.Text, bar.balanceField!.Text));
            Assert.Equal((account.Coins, account.Cents / 100.0), (UserData.UiUserInfo!.tokens, UserData.UiUserInfo.balance));
            return player;
        }

        public void AssertNoFileHolds(params string[] secrets)
        {
            player.Pause(1);
            foreach (var file in Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories).Where(static name => !name.EndsWith(".lock")))
            {
                using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                var content = reader.ReadToEnd();
                Assert.All(secrets, secret => Assert.DoesNotContain(secret, content));
            }
        }

        /// <summary>Leaves a picture in artifacts/shots, and fails when a visible text overflows its place.</summary>
        public Player Shot(string name)
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (root.Parent is not null && !File.Exists(Path.Combine(root.FullName, "Zimbrel.slnx")))
            {
                root = root.Parent;
            }

            player.SaveShot(Path.Combine(root.FullName, "artifacts", "shots", name + ".png"));
            Assert.Empty(Screen.Labels().Where(static label => !label.Fits).Select(static label => label.Text));
            return player;
        }
    }
}
