/*
 * On each enabling, turns the configured layout text into pairs of position and game, and applies
 * each pair to the matching places. Only then does it hand the places to the label manager and
 * itself to the animations manager, which can ask it for the button of a prize.
 */
using Zimbrel.Animations;
using Zimbrel.SpinGame;
using static Zimbrel.ButtonSettings;

namespace Zimbrel;

/// <summary>Puts the games on the bonus buttons' places as the remote configuration says.</summary>
public sealed class SlotsButtonCustomizer : Component
{
    public required AnimationsManager animationsManager;
    public required BonusLabelsManager bonusLabelManager;
    public required IReadOnlyList<SlotWinButton> buttons;

    /// <summary>Null when the text cannot be read or holds an unknown word; nothing of such a layout is applied.</summary>
    public static List<(Position Position, ButtonType Game)>? ReadLayout(string? json) =>
        Json.TryParseAnswer<RemoteConfigSlotButtonsInfo>(json)?.buttonsInfo is { } entries
        && entries.TrueForAll(static entry => entry is not null
            && TypeDictionary.ContainsKey(entry.gameType) && PositionsDictionary.ContainsKey(entry.position))
            ? entries.ConvertAll(static entry => (PositionsDictionary[entry!.position], TypeDictionary[entry.gameType]))
            : null;

    /// <summary>
    /// The lookup is rebuilt on each call, so it follows the latest layout; null when no place
    /// holds the game.
    /// </summary>
    public SlotWinButton? GetButtonByType(SpinType wonType) =>
        SlotWinButton.ByGame(buttons).GetValueOrDefault(SlotWinButton.GetButtonType(wonType));

    protected override void OnEnable()
    {
        var json = FirebaseRemoteConfigContoller.Instance.Config?.slotButtonsPositions;
        Log.Info("SlotsButtonCustomizer " + json);
        var layout = ReadLayout(json);
        if (layout is null)
        {
            Log.Error("The bonus buttons' layout cannot be read");
        }

        // An unreadable layout leaves the places with the games they had, and the managers below
        // are still set up.
        foreach (var (position, game) in layout ?? [])
        {
            // The search doesn't stop at a match; if the layout names a position twice, the later
            // game stays.
            foreach (var place in buttons)
            {
                if (place.position == position)
                {
                    place.Apply(Of(game));
                }
                else
                {
                    Log.Info($"Button type is not founded {place.position}");
                }
            }
        }

        bonusLabelManager.SetLabelsInSlot(buttons);
        animationsManager.slotsButtonCustomizer = this;
        // Must come after the loop, because Apply is what sets buttonType.
        animationsManager.bottomButton =
            buttons.FirstOrDefault(static place => place.position == Position.LeftBottom)?.buttonType ?? ButtonType.NoButton;
    }
}
