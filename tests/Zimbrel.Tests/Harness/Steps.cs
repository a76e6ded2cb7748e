using System.Globalization;
using Zimbrel.Local;

namespace Zimbrel.Tests;

/// <summary>What journeys have in common.</summary>
public static class Steps
{
    extension(Player player)
    {
        /// <summary>What the local services have been told.</summary>
        public Recording Services => Scenes.Find<Recorder>()!.Recording;

        /// <summary>The balances on the screen, and the spins, counters and tickets that it shows, are the backend's.</summary>
        /// <param name="untold">Figures, by the start of their names, that the backend's answers did not tell the game.</param>
        public Player AssertBooksAgree(params string[] untold)
        {
            var (account, bar) = (player.Backend.Inspect(), Scenes.Find<UserBalance>()!);
            var differences = Books.Differences(account)
                .FindAll(difference => !untold.Any(figure => difference.StartsWith(figure, StringComparison.Ordinal)));
            Assert.True(differences.Count == 0, string.Join("; ", differences));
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
