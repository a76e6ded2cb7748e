namespace Zimbrel;

/// <summary>A second after the lobby starts, scrolls it to the section with the card that was played last.</summary>
public sealed class ScrollToItem : Component
{
    public const string ScratchTypeKey = "scratchType";
    public const string PressedButtonKey = "PressedBtn";

    public required ScrollView menuScroll;
    public required List<SceneObject> menuBtns;

    protected override void OnStart() => After(1, () =>
    {
        Log.Info($"pressed btn {Preferences.GetInt(PressedButtonKey)}");
        var theme = Preferences.GetString(ScratchTypeKey);
        var played = menuBtns.FindIndex(
            section => section.GetAll<LobbyScratchButton>().Any(card => card.themeType.themeType.ToString() == theme));
        if (played >= 0)
        {
            Log.Info($"index of {played}");
            Preferences.Set(PressedButtonKey, played);
        }

        // A player who has already scrolled is left where they are.
        var index = Preferences.GetInt(PressedButtonKey);
        if (menuBtns.ElementAtOrDefault(index) is { } section && menuScroll is { IsDragging: false, Offset: > -1 and < 1 })
        {
            menuScroll.CentreOn(section.ActiveSelf ? section : menuBtns[index == menuBtns.Count - 1 ? index - 1 : index + 1]);
        }
    });
}
