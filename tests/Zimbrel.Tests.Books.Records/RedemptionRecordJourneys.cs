namespace Zimbrel.Tests;

/// <summary>
/// A redemption whose answer is lost after the backend has charged leaves its outcome unknown: the record that follows it
/// is owed, and asked for until one stands, however many are lost on the way and wherever the player goes meanwhile; and the
/// order is not offered again as it stood, where a second press would redeem it twice.
/// </summary>
public sealed class RedemptionRecordJourneys
{
    private const string Payment = "/api/pay_pal/make/payment", Gifts = "/api/gift/cards";

    /// <summary>The records after the redemption are lost one after another; with two lost, the player goes Back meanwhile.</summary>
    [Theory]
    [InlineData(Payment, 1)]
    [InlineData(Payment, 2)]
    [InlineData(Gifts, 1)]
    [InlineData(Gifts, 2)]
    public void A_redemption_whose_answer_and_next_records_are_lost_is_in_the_books(string path, int recordsLost) =>
        Play((path, recordsLost), static (player, test) =>
        {
            player.EnterLobbyAsMember(static account => (account.Cents, account.Coins) = (300, 300_000));
            (test.path == Payment ? player.OpenCashOut() : player.OpenGiftCards()).Tap("CLAIM YOURS");
            player.Network.Lose(test.path, afterBackendActed: true);
            for (var i = 0; i < test.recordsLost; i++)
            {
                player.Network.Lose(MainApi.UserInfoApi);
            }

            var asked = player.Network.To(MainApi.UserInfoApi).Count;
            player.Tap("CONFIRM").WaitUntil(static () => ExceptionsSystem.Instance.MessageState, "the redemption's error");
            player.Tap("Close").Seconds(1);
            if (test.recordsLost == 1)
            {
                player.Tap("Close");
            }
            else
            {
                // The player presses Back on each error as it comes, the first record's and then the second's.
                player.Press(Key.Back).Seconds(4).Press(Key.Back).Seconds(0.5).Press(Key.Back);
            }

            player.Seconds(8).WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
            var account = player.Backend.Inspect();
            Assert.Equal(test.path == Payment ? (300_000, 50) : (50_000, 300), (account.Coins, account.Cents));
            player.AssertBooksAgree();
            Assert.True(player.Network.To(MainApi.UserInfoApi).Count > asked + test.recordsLost, "Fewer records were lost than meant.");
            Assert.False(ExceptionsSystem.Instance.MessageState, ExceptionsSystem.Instance.messageLabel.Text);
            Assert.Single(player.Network.To(test.path), static request => request.Method == "POST");
            Assert.False(UserData.IsSettlingBooks, "The labels are held although a record stands.");
            Assert.False(Scenes.Find<ConfirmPanel>() is { Object.ActiveInHierarchy: true }, "The order whose outcome was unknown is offered again.");
        });
}
