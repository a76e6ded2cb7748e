using Zimbrel.Translation;

namespace Zimbrel.Scratch;

/// <summary>A label that reads "1 Card" or "12 Cards" in the current language.</summary>
public static class CardCount
{
    /// <param name="more">Keys of the format's further places, after the count and its word.</param>
    public static SceneObject CountingCards(this SceneObject label, out TranslationHelper helper, string format = "{0} {1}", params Enum[] more) =>
        label.Translated(out helper, format, [null, HomeScreenKeys.CardsText, .. more]);

    public static void ShowCardCount(this TranslationHelper helper, int count)
    {
        helper.defaultTranslationPart[1] = TranslationObject.Of(count == 1 ? HomeScreenKeys.OneCardsText : HomeScreenKeys.CardsText);
        helper.ChangeText([new TranslationObject(count.Text()), .. helper.defaultTranslationPart.Skip(1).Select(static _ => new TranslationObject())]);
    }
}
