/*
 * Plays the slots, spinner, raffle and scratch games in several languages, taking screenshots and
 * checking the wording. The language is changed through TranslationManager once the lobby is open,
 * and a few frames pass so that the labels can follow. From then on most taps find their target
 * with TextOf, which gives the label in the current language, so the order of language change,
 * frames and tap matters. The German journey also compares the screen with the translation
 * dictionaries to find English that was left behind.
 */
using System.Text.RegularExpressions;
using Zimbrel.Backend;
using Zimbrel.Translation;
using static Zimbrel.Tests.Sandbox;
using static Zimbrel.Translation.TranslationHelper;

namespace Zimbrel.Tests;

public sealed class LanguageJourneys
{
    [Theory]
    [InlineData(Language.German)]
    [InlineData(Language.French)]
    [InlineData(Language.Spain)]
    [InlineData(Language.Italian)]
    public void The_games_fit_in_every_language(Language language) => Play(language, static (player, language) =>
    {
        // Coins, free spins and tickets are granted on entry, so that the games opened below have
        // something to play with.
        player.EnterLobby(static account =>
        {
            (account.Coins, account.Today.FreeSlotSpins, account.Today.FreeSpinnerSpins) = (200_000, 10, 3);
            account.Raffles["trip_to_hawaii"].Tickets = 4;
        });
        TranslationManager.Instance.ChangeLanguage(language);
        player.Frames(5).Shot($"lobby-{language}");

        player.Tap(TextOf(SlotsRaffleKeys.SlotsTitleText)).WaitForSlots().Shot($"slots-{language}").Tap("Back").WaitForLobby();
        player.Tap(TextOf(ScratchAnimationSpinnerKeys.SpinnerTitleText)).WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest()
            .Shot($"spinner-{language}").Tap("Back").WaitForLobby();
        player.OpenCard(new Prize("LEVEL_11", Prize.Coins, 1000)).Shot($"scratch-{language}").Tap("Back").WaitForLobby();

        player.Tap(TextOf(SlotsRaffleKeys.RaffleTitleText)).WaitForScene(StateTracker.RaffleSceneName).WaitUntilAtRest();
        // The button for several tickets leads through an ad, which has to be closed before the
        // raffle result can appear.
        player.TapRow("trip_to_hawaii").Tap(TextOf(SlotsRaffleKeys.RaffleMultipleTicketButtonText)).Tap("Close ad").WaitFor("Wait");
        player.WaitFor(TextOf(SlotsRaffleKeys.RaffleMultipleSpinnerAfterSpinSubtitleText)).WaitUntilAtRest().Shot($"raffle-won-{language}");
    });

    [Theory]
    [InlineData(true, 1, false, "1 GRATUIT")]
    [InlineData(true, 2, false, "2 GRATUITS")]
    [InlineData(true, 1, true, "GRATUIT")]
    [InlineData(false, 1, false, "1 GRATUIT")]
    [InlineData(false, 2, false, "2 GRATUITS")]
    public void One_free_spin_is_counted_in_the_singular(bool slots, int freeSpins, bool spinning, string shown) =>
        Play((slots, freeSpins, spinning, shown), static (player, row) =>
        {
            // Both counters get the same number, so a row works for whichever game it names. The
            // callback captures the row and therefore cannot be static.
            player.EnterLobby(account => (account.Today.FreeSlotSpins, account.Today.FreeSpinnerSpins) = (row.freeSpins, row.freeSpins));
            TranslationManager.Instance.ChangeLanguage(Language.French);
            var game = row.slots ? TextOf(SlotsRaffleKeys.SlotsTitleText) : TextOf(ScratchAnimationSpinnerKeys.SpinnerTitleText);
            player.Frames(5).Tap(game).WaitForScene(row.slots ? StateTracker.SlotsSceneName : StateTracker.SpinnerSceneName).WaitUntilAtRest();
            if (row.spinning)
            {
                // These names stay the same in French, unlike the visible label, which is LANCER
                // on the slots. Half a second later the spin is still running, which is the state
                // the row without a number expects.
                player.Tap(row.slots ? "Spin" : "SpinButton").Seconds(0.5);
            }

            player.Shot($"french-{(row.slots ? "slots" : "spinner")}-{row.shown.Replace(' ', '-')}");
            // A whole label has to match: "GRATUIT" is not satisfied by "1 GRATUIT" or by
            // "GRATUITS".
            Assert.Contains(row.shown, Screen.Texts());
        });

    [Fact]
    public void The_games_speak_german() => Play(static player =>
    {
        player.EnterLobby(static account =>
        {
            (account.Coins, account.Today.FreeSlotSpins, account.Today.FreeSpinnerSpins) = (200_000, 10, 3);
            account.Raffles["trip_to_hawaii"].Tickets = 1200;
        });
        TranslationManager.Instance.ChangeLanguage(Language.German);

        player.Frames(5).Tap(TextOf(SlotsRaffleKeys.SlotsTitleText)).WaitForSlots().Shot("german-slots");
        AssertGerman("10 GRATIS", "DREHEN", "AUTO", "Neue Spiele in ", "GRATIS (3/3)");
        // The language changes while the scene is open, so its labels must follow without a
        // reload. It goes back to German before the next taps, which look for German labels.
        TranslationManager.Instance.ChangeLanguage(Language.French);
        player.Frames(2).WaitFor("10 GRATUITS").WaitFor("GRATUITS (3/3)").WaitFor("LANCER");
        TranslationManager.Instance.ChangeLanguage(Language.German);
        player.Tap("Pay table").Seconds(0.5).Shot("german-slots-paytable");
        // The jackpot line is expected in English here. It passes the check for leftovers as long
        // as no key has those words in English and something else in German.
        AssertGerman("GEWINNTABELLE", "10% OF JACKPOT", "WEITER");
        player.Tap("WEITER").Tap("Back").WaitForLobby();

        player.Tap(TextOf(ScratchAnimationSpinnerKeys.SpinnerTitleText)).WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
        player.Shot("german-spinner");
        AssertGerman("GLÜCKSRAD", "3 GRATIS", "DREHEN", "Neue Drehs in ", "GRATIS (3/3)");
        TranslationManager.Instance.ChangeLanguage(Language.Italian);
        player.Frames(2).WaitFor("3 GRATIS").WaitFor("GIRA").WaitFor("Nuovi giri tra ").WaitFor("RUOTA");
        TranslationManager.Instance.ChangeLanguage(Language.German);
        player.Tap("Back").WaitForLobby();

        player.Tap(TextOf(SlotsRaffleKeys.RaffleTitleText)).WaitForScene(StateTracker.RaffleSceneName).WaitUntilAtRest();
        player.Shot("german-raffles");
        // The expected text stops at the days, so the running rest of the countdown does not
        // matter.
        AssertGerman("TOMBOLAS", "Ziehung in: 21D ", "GRATISLOS", "MEHR LOSE");
        player.Tap("Beendet").WaitUntilAtRest().Shot("german-raffles-ended");
        AssertGerman("Beendet");

        // The texts shown somewhere on the screen, and no English text of a key that German says otherwise.
        static void AssertGerman(params string[] shown)
        {
            var texts = Screen.Texts();
            // A part of a label is enough, so "Neue Spiele in " matches whatever time follows it.
            Assert.All(shown, text => Assert.Contains(texts, label => label.Contains(text, StringComparison.Ordinal)));
            var english = TranslationDictionary.Load(Language.English);
            var german = TranslationDictionary.Load(Language.German);
            // Walks through the values of each key list and looks both languages up by list and
            // number. Pairs that read the same in both are dropped, because such a word on the
            // screen is correct German too.
            var words = TranslationKeys.Lists.SelectMany(static list => Enum.GetValues(list.Value).Cast<int>().Select(key => (list.Key, key)))
                .Select(key => (English: english.GetTranslate(key.Key, key.key)!, German: german.GetTranslate(key.Key, key.key)!))
                .Where(static pair => pair.English != pair.German)
                .Select(static pair => pair.English);
            // An English text counts when no letter, digit or underscore touches it: SPIN is found
            // in "SPIN NOW" but not in "SPINNER". The lookarounds, unlike \b, also work for texts
            // that begin or end with punctuation.
            var untranslated = texts.Where(label => words.Any(word => Regex.IsMatch(label, $@"(?<!\w){Regex.Escape(word)}(?!\w)"))).ToList();
            Assert.Empty(untranslated);
        }
    });
}
