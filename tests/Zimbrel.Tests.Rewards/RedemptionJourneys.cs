/*
 * Takes players through cashing out and buying gift cards, from the trade screen to the receipt,
 * and checks the backend's account afterwards. A test sets the balance, opens one of the two
 * lists, confirms an order, and then compares the cents or coins left and the redemptions
 * recorded. The main rule under test is that an order is paid at most once: double presses, lost
 * answers and unreadable receipts must not lead to a second one. Only an order turned down for its
 * token is sent again. One test goes past the screens to show that the backend enforces the limits
 * itself.
 */
namespace Zimbrel.Tests;

public sealed class RedemptionJourneys
{
    /// <summary>
    /// Gifts is both the address of the list, by GET, and of the order, by POST. Cash has a
    /// separate address for each.
    /// </summary>
    private const string Payment = "/api/pay_pal/make/payment", Gifts = "/api/gift/cards", CashCards = "/api/pay_pal/cards";

    [Fact]
    public void A_guest_logs_in_gives_an_address_and_cashes_a_card_out() => Play(static player =>
    {
        player.EnterLobby(static account => account.Cents = 650).Tap("Trade").WaitFor("$10 minimum").Seconds(0.5).Shot("trade");
        player.Tap("REDEEM CASH").WaitFor("$2.50").WaitFor("NOT ENOUGH CASH").WaitFor("Simulated").Shot("cash-cards");
        // The account holds 650 cents and the minimum is $10, so $3.50 is missing and no WITHDRAW
        // button may appear.
        player.Tap("WITHDRAW ALL").WaitFor("You need another $ 3.50 to withdraw to").Seconds(0.3).Shot("cash-withdraw");
        Assert.Null(Screen.Locate("WITHDRAW"));

        player.Tap("CASH CARDS").Tap("CLAIM YOURS").Seconds(0.5).Shot("confirm-login").Tap("LOG IN WITH FACEBOOK").AnswerLogin("Ada Quill");
        player.WaitFor("WHERE TO?").Seconds(0.5).Shot("confirm-no-address").Tap("ENTER E-MAIL").Frames(2).Type("@").Tap("CONTINUE");
        player.WaitFor("Please enter your email").Tap("Ok").Tap("E-mail address").Type("example.org").Seconds(0.3).Shot("confirm-entry");
        player.Tap("CONTINUE").Seconds(0.5).Shot("confirm-cash").Tap("CONFIRM").WaitFor("-0001").Seconds(0.5).Shot("confirm-receipt");

        // The $2.50 card leaves 650 - 250 = 400 cents, which the screen shows as $4.
        var account = player.Tap("DONE").WaitFor("COME BACK LATER").AssertBooksAgree().Backend.Inspect();
        Assert.Equal((400, "@example.org"), (account.Cents, account.Email));
        Assert.Equal((2.5m, "@example.org"), (account.Redemptions.Single().Value, account.Redemptions[0].Email));
        Assert.True(Screen.Shows("$4"));
        player.Tap("COME BACK LATER").WaitFor("sold out").Tap("OK");
    });

    [Fact]
    public void An_address_entered_for_one_card_serves_another() => Play(static player =>
    {
        // The address is cleared behind the game's back, so the record has to be fetched again
        // before the game knows that it is missing. 1,000 cents is exactly the $10 minimum, so
        // WITHDRAW is on offer.
        player.EnterLobbyAsMember(static account => account.Cents = 1_000).Backend.Inspect(static account => account.Email = "");
        MainApi.GetUserInfoAction();
        player.OpenCashOut().Tap("WITHDRAW ALL").Tap("WITHDRAW").Tap("ENTER E-MAIL").Frames(2).Type("late@example.org").Press(Key.Enter);
        // The withdrawal is closed without being confirmed. The card then goes straight to
        // CONFIRM, because the address was kept, and is the only redemption.
        player.Tap("Close").Tap("CASH CARDS").Tap("CLAIM YOURS").Tap("CONFIRM").Tap("DONE").WaitUntilAtRest().AssertBooksAgree();
        Assert.Equal("late@example.org", player.Backend.Inspect().Redemptions.Single().Email);
    });

    [Fact]
    public void The_whole_balance_is_withdrawn_once_however_often_the_button_is_pressed() => Play(static player =>
    {
        player.EnterLobbyAsMember(static account => account.Cents = 123_450).OpenCashOut().WaitFor("$1,234.50");
        // The delay keeps the payment under way while the second confirmation and the Back key
        // arrive.
        player.Network.Delay(Payment, 2);
        player.Tap("WITHDRAW ALL").Tap("WITHDRAW").Tap("CONFIRM");
        // Calling the handler directly tests the panel's own guard, whatever state the button is
        // in after the first press.
        Scenes.Find<ConfirmPanel>()!.CallConfirmPayment();
        player.Press(Key.Back).Tap("DONE").WaitFor("You need another $ 10 to").AssertBooksAgree();
        Assert.Single(player.Network.To(Payment));
        Assert.Equal(0, player.Backend.Inspect().Cents);
    });

    [Fact]
    public void A_guest_buys_a_voucher_after_giving_an_address() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 250_000).OpenGiftCards().WaitFor("NOT ENOUGH COINS").Shot("gift-cards");
        player.Tap("CLAIM YOURS").Tap("ENTER E-MAIL").Frames(2).Type("guest@example.org").Press(Key.Enter);
        player.WaitFor("250,000 tokens will now be deducted").Seconds(0.5).Shot("confirm-voucher").Tap("CONFIRM");
        player.WaitFor("Starlight Coffee voucher claim is now under review.").Seconds(0.5).Shot("voucher-receipt").Tap("DONE").AssertBooksAgree();

        var account = player.Backend.Inspect();
        Assert.Equal((0, "guest@example.org"), (account.Coins, account.Redemptions.Single().Email));
        // The voucher took all 250,000 coins, so no card in the list can be afforded any more.
        Assert.Null(Screen.Locate("CLAIM YOURS"));
    });

    [Theory]
    [InlineData(Payment, "lost", "Close")]
    [InlineData(Payment, "refused", "Ok")]
    [InlineData(Payment, "garbled", "Close")]
    [InlineData(Gifts, "lost", "Close")]
    [InlineData(Gifts, "refused", "OK")]
    public void A_failed_redemption_is_never_sent_again_by_itself(string path, string fault, string button) =>
        Play((path, fault, button), static (player, test) =>
        {
            // Enough for one order of either kind: the $2.50 card takes 250 of the 300 cents, the
            // voucher 250,000 of the 300,000 coins.
            player.EnterLobbyAsMember(static account => (account.Cents, account.Coins) = (300, 300_000));
            (test.path == Payment ? player.OpenCashOut() : player.OpenGiftCards()).Tap("CLAIM YOURS");
            switch (test.fault)
            {
                // The backend has already taken the money here, so the game must find out about
                // the smaller balance although it never sees a receipt.
                case "lost": player.Network.Lose(test.path, afterBackendActed: true); break;
                case "garbled": player.Network.Rewrite(test.path, static _ => "<html>"); break;
                default: player.Network.Refuse(test.path); break;
            }

            player.Tap("CONFIRM").WaitUntil(static () => ExceptionsSystem.Instance.MessageState, "the error").Tap(test.button).Seconds(1);
            // Runs the game's own resending of lost requests at once. The order must not be among
            // them, since sending it again could pay it twice.
            ExceptionsSystem.Instance.StartRoutine(ExceptionsSystem.Instance.IE_TryLoadLostRequests());
            player.Seconds(1).AssertBooksAgree();
            // Only posts are counted, because loading the gift cards sends a GET to the same path.
            Assert.Single(player.Network.To(test.path), static request => request.Method == "POST");
            // Refused or not, the order is not offered again as it stood: after a lost or unreadable answer a second press
            // could redeem it twice.
            Assert.Null(Screen.Locate("CONFIRM"));
        });

    [Theory]
    [InlineData(Payment, "{}")]
    [InlineData(Payment, """{"transactionId":null}""")]
    [InlineData(Gifts, "{}")]
    public void A_receipt_without_its_id_still_ends_on_the_receipt(string path, string receipt) =>
        Play((path, receipt), static (player, test) =>
        {
            player.EnterLobbyAsMember(static account => (account.Cents, account.Coins) = (300, 300_000));
            (test.path == Payment ? player.OpenCashOut() : player.OpenGiftCards()).Tap("CLAIM YOURS");
            // The backend carries out the order and only its answer is replaced, so one redemption
            // is on record and the player must be shown a receipt, not an error.
            player.Network.Rewrite(test.path, _ => test.receipt);
            player.Tap("CONFIRM").WaitFor("DONE").Seconds(0.5).Shot("receipt-without-id");
            // The label's text is passed as the failure message, so a failed run says which error
            // was on screen.
            Assert.False(ExceptionsSystem.Instance.MessageState, ExceptionsSystem.Instance.messageLabel.Text);
            player.Tap("DONE").Seconds(1).AssertBooksAgree();
            Assert.Single(player.Backend.Inspect().Redemptions);
        });

    [Fact]
    public void A_rejected_token_sends_the_cash_out_again_and_ends_on_its_receipt() => Play(static player =>
    {
        player.EnterLobbyAsMember(static account => account.Cents = 300).OpenCashOut().Tap("CLAIM YOURS");
        // A 401 means that the order was turned down before it was carried out, so it may be
        // repeated, unlike one whose answer was lost. The 50 cents left from 300 show that it was
        // paid once.
        player.Network.Answer(Payment, """{"error":"invalid_token"}""", 401);
        player.Tap("CONFIRM").WaitFor("-0001").Seconds(2).Tap("DONE").AssertBooksAgree();
        Assert.Equal(50, player.Backend.Inspect().Cents);
    });

    /// <summary>
    /// Each body breaks one rule while the account, with $200 and 3,000,000 coins, could otherwise
    /// pay: 200.01 is one cent too much, and the sold-out card for 2,800,000 is within reach, so
    /// stock is what stops it. A negative amount falls under the minimum.
    /// </summary>
    [Theory]
    [InlineData("""{"amount":5,"cost":5,"tier":1,"brand":"PayPal","email":"a@b"}""", Payment, "below_minimum")]
    [InlineData("""{"amount":-20,"cost":-20,"tier":1,"brand":"PayPal","email":"a@b"}""", Payment, "below_minimum")]
    [InlineData("""{"amount":25,"cost":5,"tier":2,"brand":"PayPal","email":"a@b"}""", Payment, "bad_request")]
    [InlineData("""{"amount":100,"cost":100,"tier":5,"brand":"PayPal","email":"a@b"}""", Payment, "sold_out")]
    [InlineData("""{"amount":200.01,"cost":200.01,"tier":1,"brand":"PayPal","email":"a@b"}""", Payment, "not_enough_cash")]
    [InlineData("""{"amount":10,"cost":10,"tier":3,"brand":"PayPal","email":""}""", Payment, "invalid_email")]
    [InlineData("""{"cardValue":5,"cost":1,"tier":2,"brand":"Amazonia Books","email":"a@b"}""", Gifts, "unknown_card")]
    [InlineData("""{"cardValue":15,"cost":2800000,"tier":4,"brand":"Starlight Coffee","email":"a@b"}""", Gifts, "sold_out")]
    [InlineData("""{"cardValue":25,"cost":4500000,"tier":5,"brand":"Amazonia Books","email":"a@b"}""", Gifts, "not_enough_coins")]
    public void The_backend_turns_down_what_the_screens_would_not_send(string body, string path, string key) =>
        Play((body, path, key), static (player, test) =>
        {
            player.EnterLobbyAsMember(static account => (account.Cents, account.Coins) = (20_000, 3_000_000));
            // Sent with the game's own headers, so the backend sees the logged-in player, but
            // without any check that a screen would make.
            using var request = new WebRequest("POST", ServerBase.ServerUrl + test.path)
            {
                Headers = new(ServerBase.DefaultHeaders!),
                Body = new StringContent(test.body),
            }.Send();
            player.WaitUntil(() => request.IsDone, "the answer").AssertBooksAgree();
            Assert.Equal(test.key, Json.TryParse<ErrorMessage>(request.Text)?.key);
        });

    [Fact]
    public void Lists_are_sorted_by_cost_and_say_why_they_are_empty() => Play(static player =>
    {
        player.EnterLobby().Tap("Trade").WaitFor("minimum");
        player.Network.Answer(CashCards, """{"giftCards":[]}""");
        player.Tap("REDEEM CASH").WaitFor("Nothing is on offer").Tap("Back");
        // A list that cannot be read gives an error and its own text, different from that of a
        // list that is merely empty.
        player.Network.Answer(Gifts, "<html>");
        player.Tap("GIFT CARDS").Tap("Close").WaitFor("could not be loaded").Tap("Back");

        // The costs 3000, 1000 and 2000 must come out as Cheap, {0}, Dear. The brand "{0}" has to
        // be shown as it stands and not be taken for a place in a format string, and the card
        // without a sign is shown with "$".
        player.Network.Answer(Gifts, """
            {"giftCards":[
              {"brandName":"Dear","cost":3000,"value":1010,"currency":"EUR","currencySign":"€"},
              {"brandName":"Cheap","cost":1000,"value":10,"currency":"GBR","currencySign":"£"},
              {"brandName":"{0}","cost":2000,"value":2.5,"currency":"XYZ"}]}
            """);
        player.Tap("GIFT CARDS").WaitFor("CREDIT");
        Assert.Equal(
            ["£10.00 Cheap CREDIT", "$2.50 {0} CREDIT", "1.010,00\u00A0€ Dear CREDIT"],
            Screen.Texts().Where(static text => text.EndsWith("CREDIT", StringComparison.Ordinal)));
        Assert.Equal("€", ReedemRewards.CurrencySign);
    });
}
