using System.Globalization;
using System.Text.Json.Nodes;
using Zimbrel.Backend;
using Zimbrel.Slots;

namespace Zimbrel.Tests;

/// <summary>What journeys through the slot machine have in common.</summary>
public static class SlotSteps
{
    public const string PaidSpin = "/api/slots/spin";
    public const string FreeSpin = "/api/slots/free/spin";
    public const string AdSpin = "/api/slots/free/ad_spin";

    /// <summary>The symbols on the win line, from the left.</summary>
    public static Item.Type[] MiddleRow() => [.. Scenes.FindAll<SlotController>().Select(static reel => reel.items[2].Item!.type)];

    extension(Player player)
    {
        public (int Paid, int Free, int Ad) SlotSpinsSent =>
            (player.Network.To(PaidSpin).Count, player.Network.To(FreeSpin).Count, player.Network.To(AdSpin).Count);

        public Player OpenSlots(int coins = 20_000, int freeSpins = 0, Action<PlayDay>? arrange = null)
        {
            player.EnterLobby().Backend.Inspect(account =>
            {
                (account.Coins, account.Today.FreeSlotSpins) = (coins, freeSpins);
                arrange?.Invoke(account.Today);
            });
            MainApi.GetUserInfoAction();
            return player.Frames(5).Tap("SLOTS").WaitForSlots();
        }

        public Player WaitForSlots() => player.WaitForScene(StateTracker.SlotsSceneName).WaitUntilAtRest();

        public Player WaitForReels() => player.WaitUntil(static () => SpinButton.RollingNow, "the reels");

        /// <summary>From the start of a round until the machine is at rest again.</summary>
        public Player FinishRound() =>
            player.WaitForReels().WaitUntil(static () => !SpinButton.RollingNow, "the round's end").WaitUntilAtRest().Seconds(1.5);

        /// <summary>Has the next free spin win a prize, in the backend's place; the backend's books are left as they are.</summary>
        public void RigFreeSpin(string symbol, string kind, double amount, int freeSpinsLeft) => player.Network.Answer(FreeSpin, new JsonObject
        {
            ["itemType"] = symbol,
            ["wonType"] = kind,
            ["wonAmount"] = amount,
            ["user"] = new JsonObject
            {
                ["jackPot"] = 1_250_000,
                ["userSlots"] = new JsonObject { ["spinsAvailable"] = true, ["countOfFreeSpinsAvailable"] = freeSpinsLeft },
            },
        }.ToJsonString());

        /// <summary>Has the next spin to a path lose, whatever the backend drew; its books follow the answer.</summary>
        public Player RigNoWin(string path)
        {
            player.Network.Rewrite(path, text =>
            {
                var answer = JsonNode.Parse(text)!;
                var (kind, amount) = ((string)answer["wonType"]!, (decimal)answer["wonAmount"]!);
                var account = player.Backend.Inspect(account => Rigging.Pay(account, kind, -amount));
                (answer["itemType"], answer["wonType"], answer["wonAmount"], answer["wonCoins"]) = ("NONE", "NONE", 0, 0);
                if (answer["user"]?["userSlots"] is JsonObject slots)
                {
                    slots["countOfFreeSpinsAvailable"] = account.Today.FreeSlotSpins;
                }

                return answer.ToJsonString();
            });
            return player;
        }

        /// <summary>The balances and every count of spins on the screen are the backend's, and the machine can be played.</summary>
        public Player AssertSlotBooksAgree()
        {
            var (today, texts) = (player.Backend.Inspect().Today, Screen.Texts());
            Assert.Contains($"{today.PaidSlotSpins + today.FreeSlotSpins + today.AdSlotSpins} REMAINING", texts);
            Assert.Contains($"FREE ({today.AdSlotSpins}/3)", texts);
            Assert.Equal(
                today.FreeSlotSpins > 0 ? [$"{today.FreeSlotSpins} FREE"] : [],
                texts.Where(static text => text.EndsWith(" FREE", StringComparison.Ordinal)));
            var counters = Scenes.Find<AnimationsManager>()!.bonusLabelsManager;
            Assert.Equal(
                ($"x {today.FreeSpinnerSpins}", $"x {today.DealSpins}"),
                (counters.LabelOf(ButtonSettings.ButtonType.Spinner)?.Text, counters.LabelOf(ButtonSettings.ButtonType.ReelDeal)?.Text));
            Assert.Contains(UserData.UiUserInfo!.jackPot.ToString("N0", CultureInfo.InvariantCulture), texts);
            Assert.All(["Spin", "AUTO", $"x {today.FreeSpinnerSpins}"], static control => Assert.NotNull(Screen.Locate(control)));
            return player.AssertBooksAgree();
        }
    }
}
