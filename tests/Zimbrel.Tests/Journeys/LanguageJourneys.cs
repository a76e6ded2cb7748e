/*
 * Plays one German session from the lobby through the slots, the spinner and the raffles. Shot
 * saves a picture of each game and fails when a visible text overflows its place, so the pictures
 * double as the check that the translations fit.
 */
using Zimbrel.Translation;
using static Zimbrel.Tests.Sandbox;
using static Zimbrel.Translation.TranslationHelper;

namespace Zimbrel.Tests;

public sealed class LanguageJourneys
{
    [Fact]
    public void The_games_speak_german() => Play(static player =>
    {
        player.EnterLobby(static account => (account.Coins, account.Today.FreeSlotSpins, account.Today.FreeSpinnerSpins) = (200_000, 10, 3));
        TranslationManager.Instance.ChangeLanguage(Language.German);

        // Looked up by key, because the captions follow the language set above.
        player.Frames(5).Tap(TextOf(SlotsRaffleKeys.SlotsTitleText)).WaitForSlots().Shot("german-slots");
        player.Tap("Back").WaitForLobby();

        player.Tap(TextOf(ScratchAnimationSpinnerKeys.SpinnerTitleText)).WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
        player.Shot("german-spinner").Tap("Back").WaitForLobby();

        player.Tap(TextOf(SlotsRaffleKeys.RaffleTitleText)).WaitForScene(StateTracker.RaffleSceneName).WaitUntilAtRest();
        player.Shot("german-raffles");
    });
}
