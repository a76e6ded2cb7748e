/*
 * Follows an invitation from the making of its link to the friend who opens it and the reward for
 * the inviter, and checks which link is stored for which account. Tests that need several launches
 * share one Installation, which keeps preferences and backend account from one Play to the next.
 * The others run in a single launch, with records or answers changed on their way to the client.
 * The last test calls Invitation.Text directly.
 */
using System.Text.Json.Nodes;
using Zimbrel.Backend;

namespace Zimbrel.Tests;

public sealed class InviteJourneys
{
    [Fact]
    public void Opening_the_link_brings_one_friend_and_one_reward()
    {
        // The three launches make the link, let the friend join, and pay the reward.
        using var install = new Installation();
        install.Play(static player =>
        {
            player.EnterLobby().Tap("Trade").Tap("INVITE FRIENDS").Tap("Copy link").WaitFor("Copied").Seconds(0.3).Shot("invite");
            Assert.Contains("/join?code=", App.Host.Clipboard.Text, StringComparison.Ordinal);
            Assert.True(Screen.Shows(App.Host.Clipboard.Text));
        });

        // The stored link must still lead to the backend of a later launch.
        install.Play(static player => player.WaitForLobby().Tap("Trade").Tap("INVITE FRIENDS").Tap("SHARE")
            .Tap("Open it as a friend").WaitFor("has joined").Seconds(0.3).Shot("share-sheet"));
        install.Play(static player =>
        {
            // The friend joined during the launch before, so the reward is waiting when this one
            // starts.
            player.WaitFor("+50,000").Seconds(2).Shot("invite-reward").Tap("COLLECT").Seconds(6).AssertBooksAgree();
            // The same link is opened a second time; it is refused, and the coins below stay at
            // 50,000.
            player.Tap("Trade").Tap("INVITE FRIENDS").Tap("SHARE").Tap("Open it as a friend").WaitFor("already been used");
            Assert.Equal((50_000, InviteState.Rewarded), (player.Backend.Inspect().Coins, player.Backend.Inspect().Invite));
        });
    }

    [Fact]
    public void Rewards_come_one_by_one_and_a_refused_claim_is_taken_back() => Play(static player =>
    {
        // Adds a reward that only the client sees. The backend knows nothing of it and will refuse
        // its claim.
        player.Network.Rewrite(MainApi.UserInfoApi, static text =>
        {
            var record = JsonNode.Parse(text)!;
            record["inviteFriendRewardsDtos"]!["rewards"]!.AsArray().Add(JsonNode.Parse(
                """{"currentUserStatus":"inviter","friendName":"Sam","friendsSpecialId":"a&b","rewardType":"COINS","rewardAmount":5}"""));
            return record.ToJsonString();
        });
        player.EnterLobby(static account => account.Invite = InviteState.RewardDue).WaitFor("YOUR FRIEND IS HERE!").Tap("COLLECT");
        // The client books the 5 at once and takes it back when the refusal arrives. The first
        // wait catches the booked amount, and the books three seconds later show it gone.
        player.WaitFor("WELCOME ABOARD!").AssertBooksAgree().Tap("COLLECT").WaitUntil(static () => UserData.UiUserInfo!.balance == 5, "the cash");
        player.Seconds(3).AssertBooksAgree();
        // The added reward is the second one claimed. Its "&" must travel as %26, or the form body
        // would break into two fields.
        Assert.Equal("friendsSpecialId=a%26b", player.Network.To("/invite/reward")[1].Body);
    });

    [Fact]
    public void The_first_link_of_a_device_is_kept_and_a_missing_one_is_asked_for_again()
    {
        using var install = new Installation();
        install.Play(static player =>
        {
            // The first request gets an answer without a link. Opening the invitation page has to
            // ask again and gets the second answer.
            player.Network.Answer("/invite/link", "{}");
            player.Network.Answer("/invite/link", """{"link":"https://first.example/?a=1&b=2"}""");
            player.EnterLobby().Tap("Close").Tap("Trade").Tap("INVITE FRIENDS").WaitFor("https://first.example/?a=1&b=2");
            // The link is itself a parameter of the longer one, so its "?", "=" and "&" must be
            // encoded to stay part of the value.
            Assert.True(player.Reported("/?link=https%3A%2F%2Ffirst.example%2F%3Fa%3D1%26b%3D2&apn=io.quorvalet.zimbrel&amv=50&afl=https%3A"));
        });
        // No answer is replaced in this launch, so this address can come only from what the device
        // stored.
        install.Play(static player => player.WaitForLobby().Tap("Trade").Tap("INVITE FRIENDS").WaitFor("https://first.example/?a=1&b=2"));
    }

    [Fact]
    public void Each_account_on_a_device_keeps_its_own_first_link()
    {
        using var install = new Installation();
        install.Play(static player =>
        {
            // The file as an earlier version left it: one link for the whole device, made by some account.
            player.EnterLobbyAsMember(static account => account.SocialGiftDue = false).WaitUntil(static () => Preferences.HasKey("inviteLink_" + UserData.UiUserInfo!.specialId), "a link");
            Preferences.Delete("inviteLink_" + UserData.UiUserInfo!.specialId);
            Preferences.Set(UserData.UiUserInfo!.deviceId!, "https://old.example/first");
        });
        install.Play(static player =>
        {
            // Whose it was is not known, so no account takes it over.
            player.WaitForLobby().Tap("Trade").Tap("INVITE FRIENDS").WaitFor("/join?code=" + UserData.UiUserInfo!.specialId).Press(Key.Back);
            // Opening the page removes the entry kept for the whole device, so no later account
            // can pick it up either.
            Assert.False(Preferences.HasKey(UserData.UiUserInfo!.deviceId!));
            // An address the backend would not make, so the last launch can tell the stored link
            // from a new one.
            Preferences.Set("inviteLink_" + UserData.UiUserInfo!.specialId, "https://member.example/first");
            // Logging out leads to a guest with another specialId, and so to another key for the
            // link.
            player.Tap("Profile").Tap("Log out").Tap("LOG OUT").Seconds(1).EnterLobby();
            player.Tap("Trade").Tap("INVITE FRIENDS").WaitFor("/join?code=" + UserData.UiUserInfo!.specialId).Tap("Copy link");
            Assert.EndsWith("/join?code=" + UserData.UiUserInfo!.specialId, App.Host.Clipboard.Text, StringComparison.Ordinal);
        });

        // In a later launch the guest still has its own link, and the member its own first one back.
        install.Play(static player =>
        {
            player.WaitForLobby().Tap("Trade").Tap("INVITE FRIENDS").WaitFor("/join?code=" + UserData.UiUserInfo!.specialId).Press(Key.Back);
            player.Tap("Profile").Tap("LOG IN WITH FACEBOOK").AnswerLogin("Ada Quill").WaitFor("Log out").Press(Key.Back);
            // The login brings back the member's specialId, under which the planted address was
            // kept.
            player.Tap("Trade").Tap("INVITE FRIENDS").WaitFor("https://member.example/first").Tap("Copy link");
            Assert.Equal("https://member.example/first", App.Host.Clipboard.Text);
        });
    }

    /// <summary>
    /// A text without a placeholder is used as it stands. "{0} {1}" asks for a second value where
    /// only the link is given, which string.Format cannot fill, so the built-in text takes over.
    /// </summary>
    [Theory]
    [InlineData("Come: {0}", "Come: L")]
    [InlineData("No link", "No link")]
    [InlineData("{0} {1}", "Real Winners Every Day!\nL")]
    [InlineData("", "Real Winners Every Day!\nL")]
    public void An_unusable_invitation_text_gives_way_to_the_built_in_one(string format, string ending) =>
        Play((format, ending), static (_, test) => Assert.EndsWith(test.ending, Invitation.Text(test.format, "L"), StringComparison.Ordinal));
}
