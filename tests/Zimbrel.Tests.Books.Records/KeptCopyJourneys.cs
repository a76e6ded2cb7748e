using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>A request refused for its token keeps its place among the open exchanges until its copy has been answered, however long that takes.</summary>
public sealed class KeptCopyJourneys
{
    /// <summary>
    /// A claim refused for its token lands its prize while the new login's record is held back, and the game is then
    /// minimised for longer than any answer takes: the record, sent before the prize landed, is followed by one that is shown
    /// with the labels held, as the copy is still to be sent, and the record read once the copy is answered is the books.
    /// </summary>
    [Fact]
    public void A_claim_kept_while_the_game_is_minimised_is_in_the_books_when_its_copy_is_answered() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
        player.Network.Answer("/api/scratch/cards/game/win", """{"error":"invalid_token"}""", 401);
        player.Network.Delay(MainApi.UserInfoApi, 8);
        player.Rub(rows: 1).Rub().WaitFor("60,000");
        Assert.True(player.Network.HoldsAnAnswerBack, "The new login's record came before the prize landed.");
        player.Pause(30);
        player.WaitUntil(() => player.Network.To("/api/scratch/cards/game/win").Count == 2, "the claim's copy")
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Equal(60_000, player.Backend.Inspect().Coins);
        player.AssertBooksAgree();
    });
}
