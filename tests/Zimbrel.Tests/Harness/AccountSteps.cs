using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>Steps of the journeys through trade and profile.</summary>
public static class AccountSteps
{
    extension(Player player)
    {
        /// <summary>Answers the local social login, which must have been asked for.</summary>
        public Player AnswerLogin(string name, string email = "") =>
            player.Tap("Your name").Type(name).Tap("E-mail (optional)").Type(email).Tap("LOG IN");

        /// <summary>Logs in socially from the login page, past the onboarding and with an address, and waits for the lobby.</summary>
        public Player EnterLobbyAsMember(Action<Account>? arrange = null)
        {
            player.Backend.PrepareNewAccounts(account =>
            {
                account.CoinsGiftDue = account.CashGiftDue = false;
                account.RewardTrack.NextDue = DateOnly.MaxValue;
                arrange?.Invoke(account);
            });
            return player.Tap("LOG IN WITH FACEBOOK").AnswerLogin("Ada Quill", "ada@example.org").WaitForLobby();
        }

        public Player OpenCashOut() => player.Tap("Trade").Tap("REDEEM CASH").WaitFor("remaining");

        public Player OpenGiftCards() => player.Tap("Trade").Tap("GIFT CARDS").WaitFor("remaining");

        public bool Reported(string text) => player.Services.Events.Exists(line => line.Contains(text, StringComparison.Ordinal));
    }
}
