/*
 * Checks the anchors that a preset writes, and a translated label whose value itself looks like a
 * format placeholder. The first test needs only a bare set-up, while the second plays the game up
 * to its guest button before it builds the label.
 */
using Zimbrel.Look;
using Zimbrel.Translation;

namespace Zimbrel.Tests;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(AnchorPresets.TopRight, 1, 1, 1, 1)]
    [InlineData(AnchorPresets.MiddleLeft, 0, 0.5f, 0, 0.5f)]
    [InlineData(AnchorPresets.BottonCenter, 0.5f, 0, 0.5f, 0)]
    [InlineData(AnchorPresets.VertStretchCenter, 0.5f, 0, 0.5f, 1)]
    [InlineData(AnchorPresets.BottomStretch, 0.2f, 0.2f, 0.8f, 0.8f)]
    public void A_preset_sets_the_anchors(AnchorPresets preset, float left, float bottom, float right, float top) =>
        Bare(((int)preset, new Vector2(left, bottom), new Vector2(right, top)), static (_, row) =>
        {
            var target = Widgets.Group();
            (target.AnchorMin, target.AnchorMax) = (new Vector2(0.2f), new Vector2(0.8f));
            // The anchors begin at 0.2 and 0.8 so that a preset's writing shows; the BottomStretch
            // row expects them untouched, with only the position set.
            target.SetAnchor((AnchorPresets)row.Item1, 3, 4);
            Assert.Equal((row.Item2, row.Item3, new Vector2(3, 4)), (target.AnchorMin, target.AnchorMax, target.AnchoredPosition));
        });

    [Fact]
    public void A_translated_format_keeps_its_values_literal_through_a_language_switch() => Play(static player =>
    {
        player.WaitFor("PLAY AS GUEST");
        Scenes.Add(Widgets.Text(out var label, Typography.Ink(15)).Translated(out var helper, "{0} {1}", null, HomeScreenKeys.CardsText));
        // A second formatting pass over "{5}" would fail or lose it. The empty second value leaves
        // its slot to the CardsText key.
        helper.ChangeText([new TranslationObject("{5}"), new TranslationObject()]);
        Assert.Equal("{5} Cards", label.Text);

        TranslationManager.Instance.ChangeLanguage(Language.French);
        Assert.Equal("{5} Cartes", label.Text);
    });
}
