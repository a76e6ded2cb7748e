namespace Zimbrel;

/// <summary>A row of game buttons, by the names that the configuration uses.</summary>
public sealed record GameRaw(SceneObject gameRawHolder, IReadOnlyDictionary<string, SceneObject> gameObjectByGameName)
{
    /// <summary>Shows the named buttons in the given order; a name without a button is logged and skipped.</summary>
    public void SetActive(IEnumerable<string?> gameNames)
    {
        foreach (var button in gameObjectByGameName.Values)
        {
            button.SetActive(false);
        }

        gameRawHolder.SetActive(true);
        foreach (var name in gameNames)
        {
            if (gameObjectByGameName.TryGetValue(name ?? "", out var button))
            {
                button.SetActive(true);
                button.SiblingIndex = int.MaxValue;
            }
            else
            {
                Log.Error($"The lobby has no game named {name}");
            }
        }
    }
}
