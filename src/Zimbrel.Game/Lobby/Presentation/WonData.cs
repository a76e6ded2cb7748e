using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>How one kind of prize is presented.</summary>
public sealed class WonData
{
    public required SpinType wonType;

    /// <summary>A format for the amount's text, asked for each time so that it follows the language.</summary>
    public required Func<string> wonText;

    public Label? wonTextLabel;
    public Sprite? wonSprite;

    /// <summary>A format for the hours and minutes; present for prizes that expire.</summary>
    public Func<string>? expiredText;

    /// <summary>The counting popup; present for coins and cash alone.</summary>
    public SpinAnimationController? counter;

    /// <summary>The bonus button that the prize's picture flies into.</summary>
    public SceneObject? WonButtonRectTransform;

    public Canvas? wonButtonCanvas => WonButtonRectTransform?.Get<Canvas>();
}
